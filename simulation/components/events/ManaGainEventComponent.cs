/*
 * Stores the mana before and after a gain and derives the difference on demand, so the three
 * numbers cannot drift apart.
 */
using Engine.Ecs;
using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>A champion gained mana (also raised for a gain of 0).</summary>
public sealed class ManaGainEventComponent : DataComponent, IEcsOneFrame
{
    public Fix OldAmount;

    public Fix NewAmount;

    public ChampionComponent Target = null!;

    /// <summary>
    /// Going from 2.5 to 4 gives 1.5, and equal amounts give 0.
    /// </summary>
    public Fix Gain => NewAmount - OldAmount;

    public override int GetVerificationHash() =>
        StartHash()
            .Add(OldAmount)
            .Add(NewAmount)
            .Add(Gain)
            .AddReference(Target)
            .Value;

    protected override void OnReset()
    {
        OldAmount = Fix.Zero;
        NewAmount = Fix.Zero;
        Target = null!;
    }
}
