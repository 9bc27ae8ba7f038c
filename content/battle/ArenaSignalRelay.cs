/*
 * Forwards two timeline signals to the ArenaWorldView on the same scene object, and drops them
 * when there is none.
 */
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>Passes the arena's start-battle timeline signals on to its view.</summary>
public sealed class ArenaSignalRelay : Component
{
    /// <summary>
    /// Taken from the method names, so renaming a method renames its signal too.
    /// </summary>
    public const string ChampionsReadySignal = nameof(ChampionsReady);
    public const string StartTransitionSignal = nameof(StartTransition);

    [TimelineSignal]
    public void ChampionsReady() => GetComponent<ArenaWorldView>()?.DispatchChampionsReadyTransitionCompletedEvent();

    [TimelineSignal]
    public void StartTransition() => GetComponent<ArenaWorldView>()?.DispatchStartTransitionCompletedEvent();
}
