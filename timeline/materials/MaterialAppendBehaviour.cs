/*
 * Edits the renderer's shared material list for the length of a clip, with Initialized pairing
 * each append with a single removal.
 */
using Engine.Rendering3D;
using Engine.Timeline;

namespace Quenlark.Timeline;

/// <summary>Appends <see cref="Material"/> when the clip starts playing and drops the last entry again when it stops, once per pass.</summary>
public sealed class MaterialAppendBehaviour : PlayableBehaviour
{
    public Material? Material { get; set; }

    public Renderer? Renderer { get; set; }

    public bool Initialized { get; private set; }

    public override void OnBehaviourPlay(Playable playable, FrameInfo info)
    {
        if (Initialized || Renderer is not { IsDestroyed: false } renderer || Material is null) return;
        // The list is an array, so a longer one is built and assigned: [a, b] becomes [a, b, m].
        renderer.SharedMaterials = [.. renderer.SharedMaterials, Material];
        Initialized = true;
    }

    public override void OnBehaviourPause(Playable playable, FrameInfo info) => Remove();

    /// <summary>
    /// Covers a node destroyed while its clip still plays; after a pause Initialized is already
    /// false and nothing more is removed.
    /// </summary>
    public override void OnPlayableDestroy(Playable playable) => Remove();

    private void Remove()
    {
        if (!Initialized || Renderer is not { IsDestroyed: false } renderer) return;
        var materials = renderer.SharedMaterials;
        // The entry is dropped by place, not by comparing materials, which relies on the appended
        // one still being last.
        if (materials.Length > 0) renderer.SharedMaterials = materials[..^1];
        Initialized = false;
    }
}
