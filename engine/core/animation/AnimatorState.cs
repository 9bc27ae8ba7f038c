namespace Engine.Animation;

/// <summary>A state of a layer: the clip it plays (none holds the pose), its speed and its transitions, tested in order.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = [];

    internal AnimatorState(string name, AnimationClip? clip)
    {
        Name = name;
        NameHash = Animation.NameHash.Of(name);
        Clip = clip;
    }

    public string Name { get; }

    public uint NameHash { get; }

    public AnimationClip? Clip { get; set; }

    public float Speed { get; set; } = 1f;

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>Seconds one pass of the state lasts: its clip's length, or 1 without a clip.</summary>
    public float Length => Clip is { Length: > 0f } clip ? clip.Length : 1f;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        _transitions.Add(transition);
        return transition;
    }
}
