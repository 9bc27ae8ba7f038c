namespace Quenlark.Tessarine.Views;

/// <summary>Which of the chest screen's buttons is live.</summary>
public enum ChestContinueButtonState
{
    Disabled = 0,
    TapToOpen = 1,
    RevealAll = 2,
    TapToContinue = 3,
}
