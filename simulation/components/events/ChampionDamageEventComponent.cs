/*
 * Records one health loss as an amount plus the two parties, all three hashed and all three
 * cleared on reset.
 */
using Engine.Ecs;
using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>A champion lost health.</summary>
public sealed class ChampionDamageEventComponent : DataComponent, IEcsOneFrame
{
    public Fix Amount;

    /// <summary>
    /// Typed as a general modifier actor, whereas the target must be a champion.
    /// </summary>
    public ModifierActorDataComponent Instigator = null!;

    public ChampionComponent Target = null!;

    public override int GetVerificationHash() =>
        StartHash()
            .Add(Amount)
            .AddReference(Instigator)
            .AddReference(Target)
            .Value;

    protected override void OnReset()
    {
        Amount = Fix.Zero;
        Instigator = null!;
        Target = null!;
    }
}
