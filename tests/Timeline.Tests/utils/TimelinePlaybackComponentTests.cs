/*
 * Checks the component that picks which frame a timeline is left on when it is stopped or the
 * component is disabled. Bed builds a one-second timeline in which "Early" is shown from 0 to 0.5
 * and "Late" from 0.75 to 1. The first frame therefore shows only Early and the last only Late, so
 * the two active flags tell which frame was applied. The component works on the director of its
 * own scene object and reports an error when there is none.
 */
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Timeline.Utils;
using Timeline.Tests.Support;
using static Quenlark.Timeline.Utils.TimelinePlaybackComponent;

namespace Timeline.Tests.Utils;

public class TimelinePlaybackComponentTests
{
    /// <summary>
    /// Both objects are created active and nothing is evaluated here, so a test that finds one
    /// inactive knows the timeline was applied to it.
    /// </summary>
    private static (TimelineBed Bed, SceneObject Early, SceneObject Late) Bed()
    {
        var bed = new TimelineBed();
        bed.Load("test/playback", t =>
        {
            t.AddTrack<ActivationTrack>("Early").CreateClip<ActivationClip>(0, 0.5);
            t.AddTrack<ActivationTrack>("Late").CreateClip<ActivationClip>(0.75, 0.25);
        });
        SceneObject early = null!, late = null!;
        bed.Do(d =>
        {
            early = new SceneObject("early");
            late = new SceneObject("late");
            d.SetBinding("Early", early);
            d.SetBinding("Late", late);
        });
        return (bed, early, late);
    }

    [Fact]
    public void Force_last_frame_on_disable_shows_the_end_even_when_the_timeline_never_played()
    {
        var (bed, early, late) = Bed();
        using var _ = bed;
        bed.Do(d =>
        {
            var playback = d.SceneObject.AddComponent<TimelinePlaybackComponent>();
            playback.BehaviourOnDisable = PlaybackStopBehaviour.ForceLastFrame;
            // Disabling is the trigger. Play is never called, so the last frame has to be
            // evaluated by the component itself.
            playback.Enabled = false;
        });

        Assert.False(early.ActiveSelf);
        Assert.True(late.ActiveSelf);
    }

    /// <summary>
    /// Two frames stop at 0.5, where Early has ended and Late has not begun, so whichever object is
    /// shown afterwards was switched on by the stop behaviour.
    /// </summary>
    [Theory]
    [InlineData(PlaybackStopBehaviour.ForceFirstFrame, true, false)]
    [InlineData(PlaybackStopBehaviour.ForceLastFrame, false, true)]
    public void A_stop_shows_the_first_or_last_frame(PlaybackStopBehaviour onStop, bool earlyShown, bool lateShown)
    {
        var (bed, early, late) = Bed();
        // Disposes the engine at the end of the test; the bed arrives inside a tuple, so it needs
        // its own using.
        using var _ = bed;
        bed.Do(d =>
        {
            d.SceneObject.AddComponent<TimelinePlaybackComponent>().BehaviourOnStop = onStop;
            d.Play();
        }).Frames(2).Do(d => d.Stop());

        Assert.Equal(earlyShown, early.ActiveSelf);
        Assert.Equal(lateShown, late.ActiveSelf);
        Assert.Equal(DirectorState.Stopped, bed.Director.State);
    }

    [Fact]
    public void Without_a_director_on_its_object_it_fails_with_its_message()
    {
        using var bed = new TimelineBed();
        // Has to be set before the component is added, because the expected error would otherwise
        // fail the run before the log could be read.
        bed.App.FailOnLoggedErrors = false;
        bed.App.Do(() => new SceneObject("lonely").AddComponent<TimelinePlaybackComponent>());

        Assert.Contains(bed.App.LoggedErrors, e => e.Message.Contains("TimelinePlaybackComponent needs a timeline component."));
    }
}
