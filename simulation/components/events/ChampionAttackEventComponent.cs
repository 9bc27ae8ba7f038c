/*
 * Pairs the attacking champion with an optional target, hashing both references and clearing both
 * on reset.
 */
using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>A champion started an attack (starts the attack animation).</summary>
public sealed class ChampionAttackEventComponent : DataComponent, IEcsOneFrame
{
    public ChampionComponent Instigator = null!;

    /// <summary>
    /// Null is a legal value here, and it is still passed to the hash.
    /// </summary>
    public ChampionComponent? Target;

    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(Instigator)
            .AddReference(Target)
            .Value;

    protected override void OnReset()
    {
        Instigator = null!;
        Target = null;
    }
}
