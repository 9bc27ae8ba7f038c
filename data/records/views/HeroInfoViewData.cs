namespace Quenlark.Tessarine.Data;

/// <summary>The information panel of the hero details screen; texts are localized.</summary>
public sealed class HeroInfoViewData
{
    public string? HeroName { get; set; }

    public string? HeroRarity { get; set; }

    /// <summary>Champions the hero may field at its level.</summary>
    public int MaximumNumberOfChampionUnits { get; set; }

    /// <summary>Champions gained by the next level.</summary>
    public int AdditionalChampionUnitsInNextLevel { get; set; }

    /// <summary>Maximum health at the hero's level, whole part.</summary>
    public int MaxHealth { get; set; }

    /// <summary>Maximum health at the next level minus at this one, whole parts.</summary>
    public int HealthIncreaseInNextLevel { get; set; }

    public string? PassiveAbilityText { get; set; }

    public string? TriggeredAbilityText { get; set; }

    public int HeroLevel { get; set; }
}
