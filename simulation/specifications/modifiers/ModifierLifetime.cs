/*
 * Selects how long a live modifier lasts.
 */
namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

public enum ModifierLifetime
{
    OneTime = 0,
    OverTime = 1,
    /// <summary>
    /// Jumps reject this, as they would never land.
    /// </summary>
    Endless = 2,
}
