using Engine.Scene;

namespace Engine.Animation;

/// <summary>
/// Curves over time that drive the transforms (and active flags, and renderer materials) of a scene object and
/// its descendants, addressed by child-name paths from the animated root. Played by an <see cref="Animator"/>
/// state, or evaluated at any time by whoever owns the time (a timeline's animation track) through
/// <see cref="SampleAnimation(SceneObject, float, float)"/>.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationClipBinding> _bindings = [];
    private readonly List<ClipTarget> _targets = [];
    private float? _length;

    public AnimationClip(string name = "Clip")
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
    }

    public string Name { get; }

    /// <summary>A looping clip wraps its time by <see cref="Length"/>; one that does not holds its last pose.</summary>
    public bool IsLooping { get; set; }

    /// <summary>Seconds; the last key of any curve unless set. An animator state without a clip lasts 1 s.</summary>
    public float Length
    {
        get
        {
            if (_length is { } length) return length;
            // Read every frame by the animators: a plain loop, no enumerator.
            var longest = 0f;
            for (var i = 0; i < _bindings.Count; i++) longest = MathF.Max(longest, _bindings[i].Curve.Duration);
            return longest;
        }
        set
        {
            if (!(value >= 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "A clip's length must be a finite number of seconds at or above 0");
            _length = value;
        }
    }

    public IReadOnlyList<AnimationClipBinding> Bindings => _bindings;

    /// <summary>Bumped by every <see cref="SetCurve"/>, so cached target lookups know to resolve again.</summary>
    internal int Version { get; private set; }

    /// <summary>Binds a curve to a property of the object at <paramref name="path"/> ("" is the root; "Body/Head" a descendant), replacing a curve bound there before.</summary>
    public AnimationClip SetCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(curve);
        _bindings.RemoveAll(b => b.Path == path && b.Property == property);
        _bindings.Add(new AnimationClipBinding(path, property, curve));
        var target = _targets.Find(t => t.Path == path);
        if (target is null)
        {
            target = new ClipTarget(path);
            _targets.Add(target);
        }
        target.Set(property, curve);
        Version++;
        return this;
    }

    /// <summary>The clip's own time for a play time: wrapped for a looping clip, clamped to 0..Length otherwise.</summary>
    public float WrapTime(float time)
    {
        var length = Length;
        if (length <= 0f) return 0f;
        if (!IsLooping) return Math.Clamp(time, 0f, length);
        var wrapped = time % length;
        return wrapped < 0f ? wrapped + length : wrapped;
    }

    /// <summary>
    /// Poses <paramref name="root"/> and its descendants as the clip has them at <paramref name="time"/> seconds
    /// (wrapped or clamped, see <see cref="WrapTime"/>). With a <paramref name="weight"/> below 1 each driven value
    /// moves only that fraction of the way from its current value, so layers and cross-fades blend; objects and
    /// renderers the clip names but the root lacks are skipped.
    /// </summary>
    public void SampleAnimation(SceneObject root, float time, float weight = 1f)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (weight <= 0f) return;
        var clipTime = WrapTime(time);
        foreach (var target in _targets)
        {
            var node = target.Path.Length == 0 ? root : root.FindChild(target.Path);
            if (node is not null) target.Apply(node, clipTime, MathF.Min(weight, 1f));
        }
    }

    /// <summary>As <see cref="SampleAnimation"/>, with the targets already resolved (the animator's cache), so it allocates nothing.</summary>
    internal void Sample(SceneObject?[] resolved, float time, float weight)
    {
        if (weight <= 0f) return;
        var clipTime = WrapTime(time);
        for (var i = 0; i < _targets.Count; i++)
        {
            if (resolved[i] is { IsDestroyed: false } node) _targets[i].Apply(node, clipTime, MathF.Min(weight, 1f));
        }
    }

    internal SceneObject?[] Resolve(SceneObject root)
    {
        var resolved = new SceneObject?[_targets.Count];
        for (var i = 0; i < resolved.Length; i++)
            resolved[i] = _targets[i].Path.Length == 0 ? root : root.FindChild(_targets[i].Path);
        return resolved;
    }
}
