/*
 * Carries one artifact-to-receiver application as two references, both fed to the verification
 * hash and both dropped on reset.
 */
using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Components.Events;

/// <summary>An artifact's modifiers reached one receiver.</summary>
public sealed class ArtifactAppliedEventComponent : DataComponent, IEcsOneFrame
{
    /// <summary>
    /// Null until the code raising the event assigns it, despite the non-nullable type.
    /// </summary>
    public ArtifactComponent Instigator = null!;

    public ModifierActorDataComponent Target = null!;

    public override int GetVerificationHash() =>
        StartHash()
            .AddReference(Instigator)
            .AddReference(Target)
            .Value;

    protected override void OnReset()
    {
        Instigator = null!;
        Target = null!;
    }
}
