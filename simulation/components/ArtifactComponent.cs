using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation.Components;

/// <summary>An artifact in battle: an actor of the tier its owner reached. Never dies.</summary>
public sealed class ArtifactComponent : ModifierActorDataComponent
{
    public ArtifactTier ArtifactTier = null!;

    public ArtifactSpecification ArtifactSpecification = null!;

    /// <summary>Never assigned by the simulation, so 0.</summary>
    public override Fix Level { get; set; }

    public override TeamComponent Team { get; set; } = null!;

    public override bool IsDead() => false;

    /// <summary>The tier (not the artifact specification) when it is a <typeparamref name="T"/>.</summary>
    public override T? GetSpecification<T>() where T : class => ArtifactTier as T;

    public override int GetVerificationHash() =>
        ActorHash()
            .Add(Level)
            .AddReference(Team)
            .Value;

    protected override void OnReset()
    {
        Id = null;
        Team = null!;
        ArtifactTier = null!;
        ArtifactSpecification = null!;
    }
}
