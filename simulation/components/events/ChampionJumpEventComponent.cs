/*
 * Holds just the jumping champion, which is hashed by reference and cleared on reset; the enemy
 * jumped to is not recorded.
 */
using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>A champion jumped to its enemy.</summary>
public sealed class ChampionJumpEventComponent : DataComponent, IEcsOneFrame
{
    public ChampionComponent Instigator = null!;

    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(Instigator)
            .Value;

    protected override void OnReset()
    {
        Instigator = null!;
    }
}
