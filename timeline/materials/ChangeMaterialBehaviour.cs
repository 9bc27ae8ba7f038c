using Engine.Rendering3D;
using Engine.Timeline;

namespace Quenlark.Timeline.ClipAssets.ChangeMaterial;

/// <summary>
/// Gives the target <see cref="NewMaterial"/> when the clip starts playing and the remembered material back when it
/// stops. A renderer that draws with a copy of its own (named "... (Instance)") gets the new material as its own and
/// that same copy back; otherwise the shared material is swapped. The current material is read without making the
/// renderer a copy.
/// </summary>
public sealed class ChangeMaterialBehaviour : PlayableBehaviour
{
    public Renderer? Target { get; set; }

    public Material? NewMaterial { get; set; }

    public bool RevertToInstanceMaterial { get; private set; }

    public Material? OriginalMaterial { get; private set; }

    public bool Initialized { get; private set; }

    public override void OnBehaviourPlay(Playable playable, FrameInfo info)
    {
        if (Initialized || Target is not { IsDestroyed: false } target || NewMaterial is null) return;
        OriginalMaterial = target.SharedMaterial;
        RevertToInstanceMaterial = OriginalMaterial?.Name.Contains("Instance", StringComparison.Ordinal) ?? false;
        if (RevertToInstanceMaterial) target.Material = NewMaterial;
        else target.SharedMaterial = NewMaterial;
        Initialized = true;
    }

    public override void OnBehaviourPause(Playable playable, FrameInfo info) => Revert();

    public override void OnPlayableDestroy(Playable playable) => Revert();

    private void Revert()
    {
        if (!Initialized || Target is not { IsDestroyed: false } target) return;
        if (RevertToInstanceMaterial && OriginalMaterial is not null) target.Material = OriginalMaterial;
        else target.SharedMaterial = OriginalMaterial;
        Initialized = false;
    }
}
