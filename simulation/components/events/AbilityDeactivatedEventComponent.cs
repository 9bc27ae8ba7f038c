using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>A champion's running ability ended; on the champion's own entity, at most one per frame.</summary>
public sealed class AbilityDeactivatedEventComponent : DataComponent, IEcsOneFrame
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
