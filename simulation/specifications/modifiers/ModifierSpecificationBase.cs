using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>The unit of every effect: what a live modifier does to its receiver and for how long.</summary>
public abstract class ModifierSpecificationBase : IConfigurableAsset
{
    public int Guid { get; set; }

    public ModifierLifetime Lifetime { get; set; }

    /// <summary>Seconds between runs of the update, before-attack and after-attack hooks (one cooldown serves all three).</summary>
    public Fix Cooldown { get; set; } = Fix.Zero;

    /// <summary>Seconds an over-time modifier lives; 0 for the other lifetimes.</summary>
    public Fix Duration { get; set; }
}
