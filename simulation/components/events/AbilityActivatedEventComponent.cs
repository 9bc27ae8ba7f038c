using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>A champion's ability fired; on the champion's own entity, at most one per frame.</summary>
public sealed class AbilityActivatedEventComponent : DataComponent, IEcsOneFrame
{
    public ChampionComponent Instigator = null!;

    public ChampionComponent? TargetEnemy;

    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(Instigator)
            .AddReference(TargetEnemy)
            .Value;

    protected override void OnReset()
    {
        Instigator = null!;
        TargetEnemy = null;
    }
}
