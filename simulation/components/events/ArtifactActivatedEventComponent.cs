using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>One of an artifact's logical modifiers was activated; on the artifact's own entity, at most one per frame.</summary>
public sealed class ArtifactActivatedEventComponent : DataComponent, IEcsOneFrame
{
    public ArtifactComponent Instigator = null!;

    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(Instigator)
            .Value;

    protected override void OnReset()
    {
        Instigator = null!;
    }
}
