namespace Engine.Animation;

/// <summary>
/// A way out of a state (or out of any state): taken when all its conditions hold and, with
/// <see cref="HasExitTime"/>, once the state has played to <see cref="ExitTime"/> (normalized: 1 is one whole
/// clip). <see cref="Duration"/> seconds of cross-fade follow; 0 switches at once.
/// </summary>
public sealed class AnimatorTransition(AnimatorState destination)
{
    private readonly List<AnimatorCondition> _conditions = [];

    public AnimatorState Destination { get; } = destination ?? throw new ArgumentNullException(nameof(destination));

    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    public bool HasExitTime { get; set; }

    public float ExitTime { get; set; } = 1f;

    public float Duration { get; set; }

    /// <summary>For a transition from any state: whether it may also be taken while already in its destination.</summary>
    public bool CanTransitionToSelf { get; set; }

    public AnimatorTransition When(string parameter, bool value = true) => When(NameHash.Of(parameter), value);

    public AnimatorTransition When(uint parameterHash, bool value = true)
    {
        _conditions.Add(new AnimatorCondition(parameterHash, value));
        return this;
    }
}
