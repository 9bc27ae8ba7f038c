/*
 * Checks two small components: MusicStateComponent, which looks up when music stops for a
 * destination state, and TimelineEventAction, which forwards one kind of director event to its own
 * listeners. Both are tested on real scene objects in a headless engine.
 */
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Components;

public sealed class MusicAndTimelineEventTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_first_entry_naming_the_destination_state_decides_and_none_means_default()
    {
        _engine.Do(() =>
        {
            var music = new SceneObject("Music").AddComponent<MusicStateComponent>();
            Assert.Equal(StopMusicTransitionTrigger.Default, music.GetStopMusicTransitionTrigger(new BattleState()));
            // Names another state and must be skipped. Of the two BattleState entries that follow,
            // the earlier wins, so the answer is AtEndOfTransitionOut.
            music.StopMusicTrigger.Add(new StopMusicTransitionEntry("HomeState", StopMusicTransitionTrigger.AtStartOfTransitionOut));
            music.StopMusicTrigger.Add(new StopMusicTransitionEntry(nameof(BattleState), StopMusicTransitionTrigger.AtEndOfTransitionOut));
            music.StopMusicTrigger.Add(new StopMusicTransitionEntry(nameof(BattleState), StopMusicTransitionTrigger.AtStartOfTransitionOut));
            Assert.Equal(StopMusicTransitionTrigger.AtEndOfTransitionOut, music.GetStopMusicTransitionTrigger(new BattleState()));
        });
    }

    /// <summary>
    /// The number is how often one Play followed by one Stop reaches the listener: once for OnPlay,
    /// once for OnStop, and not at all for OnPause, as nothing pauses the director.
    /// </summary>
    [Theory]
    [InlineData(TimelineEvent.OnPlay, 1)]
    [InlineData(TimelineEvent.OnStop, 1)]
    [InlineData(TimelineEvent.OnPause, 0)]
    public void A_timeline_event_action_forwards_only_its_event_and_nothing_once_disabled(TimelineEvent kind, int raisedByPlayAndStop)
    {
        _engine.Do(() =>
        {
            var timeline = _engine.Loop.Assets.RegisterTimeline("tests/short", t => t.AddTrack<ActivationTrack>("Shown").CreateClip<ActivationClip>(0, 1, "shown"));
            var template = _engine.Loop.Assets.RegisterTemplate("tests/director", root =>
            {
                // Director and action share one object, and the event kind is set in the builder,
                // before the instance is used.
                root.AddComponent<TimelineDirector>().Asset = timeline;
                root.AddComponent<TimelineEventAction>().TimelineEvent = kind;
            });
            var node = SceneObject.Instantiate(template);
            var director = node.GetComponent<TimelineDirector>()!;
            var action = node.GetComponent<TimelineEventAction>()!;
            var raised = 0;
            action.TimelineAction.AddListener(() => raised++);
            director.Play();
            director.Stop();
            Assert.Equal(raisedByPlayAndStop, raised);
            // The same Play and Stop run again, and the unchanged count shows that a disabled
            // action forwards nothing; for OnPlay it stays 1 instead of reaching 2.
            action.Enabled = false;
            director.Play();
            director.Stop();
            Assert.Equal(raisedByPlayAndStop, raised);
        });
    }

    /// <summary>
    /// Empty on purpose of the lookup: only its type name is matched, against the
    /// nameof(BattleState) entries.
    /// </summary>
    private sealed class BattleState : StateBase<StateUiView, StateWorldView>;
}
