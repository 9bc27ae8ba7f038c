namespace Quenlark.Tessarine.Controllers;

/// <summary>Where the hero details tutorial stands.</summary>
public enum TutorialState
{
    PreDuplicatesGivenState = 0,
    PreUpgradeHeroButtonState = 1,
}
