/*
 * Keeps mutable hero values; ResetTo overwrites each field in place, so a field left out there
 * would survive a reset.
 */
using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>A hero's status values.</summary>
public sealed class HeroStatus
{
    public Fix Attack;
    public Fix MaxHealth;
    public Fix Level;

    public void ResetTo(HeroStatus other)
    {
        Attack = other.Attack;
        MaxHealth = other.MaxHealth;
        Level = other.Level;
    }
}
