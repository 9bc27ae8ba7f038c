/*
 * Keeps one layer's moving state for an Animator, while the controller and its layers stay shared.
 * Animator.Step calls EvaluateTransitions, then Advance, then Sample if the pose is to be written,
 * so a state just entered at time 0 already moves on in the same step. A non-null Previous marks a
 * running cross-fade; the other fade values mean something only then.
 */
namespace Engine.Animation;

/// <summary>One animator's run-time place in one layer: the current state and its time, and a cross-fade from the previous state while one runs.</summary>
internal sealed class AnimatorLayerPlayback(AnimatorLayer layer)
{
    public AnimatorLayer Layer { get; } = layer;

    /// <summary>
    /// Read once at construction; null for a layer without states, which then does nothing until
    /// Play.
    /// </summary>
    public AnimatorState? Current { get; private set; } = layer.DefaultState;

    /// <summary>Seconds played in <see cref="Current"/>, not wrapped.</summary>
    public float Time { get; private set; }

    public AnimatorState? Previous { get; private set; }

    public float PreviousTime { get; private set; }

    public float FadeElapsed { get; private set; }

    public float FadeDuration { get; private set; }

    public float Weight { get; set; } = layer.DefaultWeight;

    public bool InTransition => Previous is not null;

    /// <summary>
    /// Passes 1 as time runs on: 2.5 s in a 2 s state gives 1.25. Length is never 0, so the
    /// division holds.
    /// </summary>
    public float NormalizedTime => Current is null ? 0f : Time / Current.Length;

    public void Play(AnimatorState state, float normalizedTime)
    {
        Current = state;
        Time = normalizedTime * state.Length;
        Previous = null;
    }

    /// <summary>Takes the first transition whose conditions hold (any-state ones first), consuming the triggers it tested.</summary>
    public void EvaluateTransitions(AnimatorController controller, bool[] values)
    {
        // Nothing is tested during a cross-fade, so a trigger set meanwhile stays set until a
        // later step.
        if (Current is null || InTransition) return;
        // Indexed loops: the lists are read through interfaces, whose enumerators would allocate every frame.
        var any = Layer.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            // Without this skip, a bool that stays true would restart the state again and again.
            if (any[i].Destination == Current && !any[i].CanTransitionToSelf) continue;
            if (TryTake(any[i], controller, values)) return;
        }
        var own = Current.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (TryTake(own[i], controller, values)) return;
        }
    }

    public void Advance(float deltaTime)
    {
        if (Current is null) return;
        Time += deltaTime * Current.Speed;
        if (Previous is null) return;
        PreviousTime += deltaTime * Previous.Speed;
        // The fade ignores the states' speeds: a step of 0.1 s at state speed 2 adds 0.2 to Time
        // but 0.1 here.
        FadeElapsed += deltaTime;
        if (FadeElapsed >= FadeDuration) Previous = null;
    }

    public void Sample(AnimatorClipTargets targets, float weight)
    {
        if (Current is null) return;
        if (Previous is null)
        {
            Sample(Current, Time, targets, weight);
            return;
        }
        // The old state is posed at the layer's full weight, then the new one blends over it: 0.1
        // s into a 0.4 s fade it moves values a quarter of the way at weight 1. Advance ends a
        // fade once it reaches its duration, keeping the fraction below 1.
        Sample(Previous, PreviousTime, targets, weight);
        Sample(Current, Time, targets, weight * (FadeElapsed / FadeDuration));
    }

    private static void Sample(AnimatorState state, float time, AnimatorClipTargets targets, float weight)
    {
        if (state.Clip is { } clip) clip.Sample(targets.For(clip), time, weight);
    }

    private bool TryTake(AnimatorTransition transition, AnimatorController controller, bool[] values)
    {
        if (transition.HasExitTime && NormalizedTime < transition.ExitTime) return false;
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            var index = controller.IndexOfParameter(condition.ParameterHash);
            if (index < 0) return false;
            // A trigger must be set, whatever the condition's Value says.
            var expected = controller.Parameters[index].Type == AnimatorParameterType.Trigger || condition.Value;
            if (values[index] != expected) return false;
        }
        // Triggers are cleared only after every condition has held, so a refused transition
        // consumes none.
        for (var i = 0; i < conditions.Count; i++)
        {
            var index = controller.IndexOfParameter(conditions[i].ParameterHash);
            if (controller.Parameters[index].Type == AnimatorParameterType.Trigger) values[index] = false;
        }
        // The outgoing state and time must be saved before they are overwritten below. With no
        // duration Previous stays null and the switch is a cut.
        if (transition.Duration > 0f)
        {
            Previous = Current;
            PreviousTime = Time;
            FadeElapsed = 0f;
            FadeDuration = transition.Duration;
        }
        Current = transition.Destination;
        Time = 0f;
        return true;
    }
}
