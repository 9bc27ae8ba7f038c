namespace Quenlark.Tessarine.Data;

/// <summary>The player's level of one champion or hero: 0 is known but not obtained, 1 and more obtained.</summary>
public sealed class CharacterLevelData
{
    public int Level { get; set; }

    /// <summary>UTC; stamped whenever the level is set to exactly 1, null until then.</summary>
    public DateTime? ObtainedAt { get; set; }
}
