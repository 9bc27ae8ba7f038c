namespace Quenlark.Tessarine.Data;

/// <summary>One battle the player fought.</summary>
public sealed class BattleData
{
    /// <summary>Milliseconds from the battle's start to the moment it was recorded.</summary>
    public double Time { get; set; }

    /// <summary>From the player's side.</summary>
    public BattleResult Result { get; set; }

    /// <summary>The hero that led the player's army.</summary>
    public string? HeroUsedId { get; set; }
}
