/*
 * Plays the panel-in and panel-out timelines through a TimelineEntry and checks where the panel
 * starts, where it rests and whether it stays active. The timelines are registered with the assets
 * before one is fetched by key, and both tracks are bound before play: one to the panel's
 * transform, the other to the panel object.
 */
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Content.Transitions;
using Quenlark.Timeline.Utils;

namespace Content.Tests.Transitions;

public class ScreenTransitionTimelinesTests
{
    [Theory]
    [InlineData(ScreenTransitionTimelines.PanelIn, -ScreenTransitionTimelines.Offscreen, 0f, true)]
    [InlineData(ScreenTransitionTimelines.PanelOut, 0f, -ScreenTransitionTimelines.Offscreen, false)]
    public void A_transition_moves_its_panel_from_start_to_rest_then_stops_leaving_it_shown_or_hidden(string key, float fromY, float toY, bool shownAfter)
    {
        using var app = new HeadlessEngine();
        ScreenTransitionTimelines.Register(app.Loop.Assets);
        SceneObject panel = null!;
        TimelineDirector director = null!;
        var duration = 0f;
        var stopped = 0;
        app.Do(() =>
        {
            panel = new SceneObject("Panel");
            director = new SceneObject("Screen").AddComponent<TimelineDirector>();
            director.Asset = app.Loop.Assets.GetTimeline(key);
            director.SetBinding(ScreenTransitionTimelines.PanelTrack, panel.Transform);
            director.SetBinding(ScreenTransitionTimelines.PanelActivationTrack, panel);
            director.Stopped += _ => stopped++;
            duration = new TimelineEntry(director, []).PlayTimelineEntry(0);
        });
        // Checked before the wait below: play alone must put the panel at its start, and it is
        // active in both directions, since an outgoing panel is hidden only at the end.
        Assert.Equal(fromY, panel.Transform.LocalPosition.Y);
        Assert.True(panel.ActiveSelf);

        // Waits at most 60 frames for the director to stop by itself, so the position and active
        // state below are those that survive the stop.
        app.RunUntil(() => director.State == DirectorState.Stopped, 60);
        Assert.Equal(ScreenTransitionTimelines.Seconds, duration);
        Assert.Equal(toY, panel.Transform.LocalPosition.Y);
        Assert.Equal(shownAfter, panel.ActiveSelf);
        Assert.Equal(1, stopped);
    }
}
