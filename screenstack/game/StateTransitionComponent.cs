using Engine.Scene;
using Quenlark.ScreenStack;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Game.ScreenStack;

/// <summary>
/// Put on the root of a state's UI or world view: the sequences its state plays when it comes in or goes out,
/// chosen by the other screen of the transition. An entry without a director plays nothing and adds no wait.
/// </summary>
public sealed class StateTransitionComponent : Component
{
    /// <summary>Played coming in when no entry of <see cref="TransitionsIn"/> names the state being left.</summary>
    public TimelineEntry DefaultIn { get; set; }

    /// <summary>Played going out when no entry of <see cref="TransitionsOut"/> names the state being entered.</summary>
    public TimelineEntry DefaultOut { get; set; }

    /// <summary>Overrides for coming in, keyed by the state being left.</summary>
    public List<TransitionEntry> TransitionsIn { get; } = [];

    /// <summary>Overrides for going out, keyed by the state being entered.</summary>
    public List<TransitionEntry> TransitionsOut { get; } = [];

    /// <summary>Plays the chosen in-sequence; its length in seconds, 0 when none played.</summary>
    public float PlayTransitionIn(IStateBase? fromState) => Play(DefaultIn, TransitionsIn, fromState);

    /// <summary>Plays the chosen out-sequence; its length in seconds, 0 when none played.</summary>
    public float PlayTransitionOut(IStateBase toState) => Play(DefaultOut, TransitionsOut, toState);

    private static float Play(TimelineEntry chosen, List<TransitionEntry> overrides, IStateBase? otherState)
    {
        if (otherState is not null)
        {
            var name = otherState.GetType().Name;
            foreach (var entry in overrides)
            {
                if (string.Equals(entry.StateName, name, StringComparison.Ordinal))
                {
                    // The first match wins even when it plays nothing: that is how a screen pair opts out of the default.
                    chosen = entry.TimelineEntry;
                    break;
                }
            }
        }
        return chosen.Transition is null ? 0f : chosen.PlayTimelineEntry(0f);
    }
}
