using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>A hit scheduled for later, on an entity of its own.</summary>
public sealed class DelayedDamageComponent : DataComponent
{
    public Damage DamageData;

    /// <summary>Seconds left.</summary>
    public Fix DelayInSeconds;

    /// <summary>Modifiers applied with the hit; may be none.</summary>
    public List<ModifierSpecificationBase>? DamageHitModifiers;

    public override int GetVerificationHash() => StartHash().Add(DelayInSeconds).Value;

    protected override void OnReset() => DamageHitModifiers = null;
}
