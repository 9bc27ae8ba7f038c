namespace Quenlark.Tessarine.Data;

/// <summary>The hero of an army, with the health a tournament carries from battle to battle.</summary>
public sealed class HeroData
{
    public string? Id { get; set; }

    /// <summary>The hero's level, which is also the army limit.</summary>
    public int Level { get; set; }

    /// <summary>Current health as a fraction of <see cref="MaxHealth"/>: 1 is full, 0 or less eliminated.</summary>
    public float HealthRatio { get; set; }

    /// <summary>Absolute health lost in the last battle; 0 when it lost none.</summary>
    public float HealthLostInLastBattle { get; set; }

    /// <summary>Maximum health of the hero's specification at <see cref="Level"/>; derived after loading, never stored.</summary>
    public float MaxHealth { get; set; }

    public float Health => HealthRatio * MaxHealth;

    /// <summary>The whole percentage shown for <see cref="HealthRatio"/>.</summary>
    public int HealthPercentage => HeroHealthConverter.GetPercentage(HealthRatio);

    /// <summary>The ratio before the last battle: (lost + ratio * max) / max.</summary>
    public float PreviousHealthRatio => (HealthLostInLastBattle + (HealthRatio * MaxHealth)) / MaxHealth;

    /// <summary>How many champions the army may field: the hero's level.</summary>
    public int ArmyLimit => Level;
}
