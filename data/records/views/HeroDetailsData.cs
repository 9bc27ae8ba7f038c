namespace Quenlark.Tessarine.Data;

/// <summary>The action area of the hero details screen.</summary>
public sealed class HeroDetailsData
{
    public int HeroLevel { get; set; }

    public bool IsUpgradeAvailable { get; set; }

    /// <summary>Whether the shown hero leads the player's army.</summary>
    public bool IsSelectedHeroActive { get; set; }

    /// <summary>The basic-currency price of the next upgrade.</summary>
    public int UpgradeCurrencyNeeded { get; set; }

    /// <summary>The player's balance of the hero's card currency.</summary>
    public int CurrentDuplicates { get; set; }

    /// <summary>Cards needed for the next upgrade.</summary>
    public int DuplicatesNeeded { get; set; }

    /// <summary>The localized text of the select button.</summary>
    public string? SelectButtonText { get; set; }

    public bool IsHeroMaxLevel { get; set; }

    /// <summary>Whether this is the screen's first fill since it was created.</summary>
    public bool IsFirstTimeCalled { get; set; }
}
