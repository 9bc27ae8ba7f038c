using Engine.Scene;

namespace Engine.Animation;

/// <summary>The objects each clip's paths name below one animator's root, looked up once per clip (again when the clip changes).</summary>
internal sealed class AnimatorClipTargets(SceneObject root)
{
    private readonly Dictionary<AnimationClip, (int Version, SceneObject?[] Targets)> _byClip = [];

    public SceneObject?[] For(AnimationClip clip)
    {
        if (_byClip.TryGetValue(clip, out var cached) && cached.Version == clip.Version) return cached.Targets;
        var targets = clip.Resolve(root);
        _byClip[clip] = (clip.Version, targets);
        return targets;
    }

    public void Clear() => _byClip.Clear();
}
