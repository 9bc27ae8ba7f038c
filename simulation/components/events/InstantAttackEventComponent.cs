/*
 * Holds just the launching actor, hashed by reference and cleared on reset; no receiver or attack
 * specification is carried here.
 */
using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>An instant attack was launched.</summary>
public sealed class InstantAttackEventComponent : DataComponent, IEcsOneFrame
{
    public ModifierActorDataComponent Instigator = null!;

    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(Instigator)
            .Value;

    protected override void OnReset()
    {
        Instigator = null!;
    }
}
