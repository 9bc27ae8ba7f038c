/*
 * Carries the two actors of one attack effect together with its specification, until a reset
 * clears all three.
 */
using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>An attack's effect ran on one receiver.</summary>
public sealed class AttackEventComponent : DataComponent, IEcsOneFrame
{
    public ModifierActorDataComponent Instigator = null!;

    public ModifierActorDataComponent Receiver = null!;

    public AttackSpecification AttackSpecification = null!;

    /// <summary>
    /// AttackSpecification is left out, so a differing specification alone does not change this
    /// hash.
    /// </summary>
    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(Instigator)
            .AddReference(Receiver)
            .Value;

    protected override void OnReset()
    {
        Instigator = null!;
        Receiver = null!;
        AttackSpecification = null!;
    }
}
