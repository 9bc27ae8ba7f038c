using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>A modifier kind whose gain grows with its instigator's level.</summary>
public interface IModifierInstigatorLevelBoost
{
    /// <summary>Percentage points gained per instigator level above 1.</summary>
    Fix LevelPercentageGain { get; init; }
}
