/*
 * Checks the signal, activation and control tracks by their effect on scene objects: methods
 * called, objects shown and hidden, nested directors and particle systems driven. The signal tests
 * call Signals first to register a timeline with one signal track, then Bind to tie that track to
 * a new object with a Receiver, and only then play. A bed frame moves the director by 0.25 s, and
 * the expected values count on that step.
 */
using Engine.Scene;
using Engine.Timeline;

namespace Engine.Tests.Timeline;

public class BuiltInTrackTests
{
    /// <summary>
    /// Target of the signals. Its methods write to one list, so a test sees the order of the calls
    /// as well as their arguments.
    /// </summary>
    public sealed class Receiver : Component
    {
        public List<string> Calls { get; } = [];

        [TimelineSignal]
        public void OnCardCollected() => Calls.Add("collected");

        [TimelineSignal]
        public void EnableIdleAnimation(bool enable) => Calls.Add($"idle {enable}");

        /// <summary>
        /// Public but without the attribute, so a signal that names it must not get through.
        /// </summary>
        public void NotASignal() => Calls.Add("unmarked");
    }

    /// <summary>
    /// Hands out the track that the configure callback stored in a local, so it relies on Register
    /// running that callback before it returns.
    /// </summary>
    private static (TimelineAsset Asset, SignalTrack Track) Signals(TimelineBed bed, Action<SignalTrack> add)
    {
        SignalTrack track = null!;
        var asset = bed.Register("test/signals", t =>
        {
            track = t.AddTrack<SignalTrack>("Signals");
            add(track);
            t.FixedDuration = 2;
        });
        return (asset, track);
    }

    private static Receiver Bind(TimelineBed bed, TrackAsset track)
    {
        Receiver receiver = null!;
        bed.Do(d =>
        {
            receiver = new SceneObject("card").AddComponent<Receiver>();
            // The binding is the scene object, not the component; a signal is matched by method
            // name against the components on that object.
            d.SetGenericBinding(track, receiver.SceneObject);
        });
        return receiver;
    }

    [Fact]
    public void A_signal_reaches_its_named_method_once_with_its_argument()
    {
        using var bed = new TimelineBed();
        var (asset, track) = Signals(bed, t =>
        {
            t.AddSignal(0, "EnableIdleAnimation", true);
            t.AddSignal(0.6, "OnCardCollected");
        });
        var receiver = Bind(bed, track);
        // Twelve frames cover 3 s, beyond the 2 s timeline. The signal at 0.6 falls between the
        // frames at 0.5 and 0.75, so it is raised on being passed, not on an exact hit.
        bed.Do(d => d.Play(asset)).Frames(12);

        Assert.Equal(["idle True", "collected"], receiver.Calls);
    }

    [Fact]
    public void A_loop_passes_a_signal_again_unless_it_emits_once()
    {
        using var bed = new TimelineBed();
        var (asset, track) = Signals(bed, t =>
        {
            t.AddSignal(1, "OnCardCollected");
            t.AddSignal(1.5, "EnableIdleAnimation", false).EmitOnce = true;
        });
        var receiver = Bind(bed, track);
        bed.Do(d =>
        {
            d.WrapMode = DirectorWrapMode.Loop;
            d.Play(asset);
        }).Frames(16);

        // Sixteen frames make 4 s, two rounds of the 2 s timeline. The signal at 1 is passed in
        // both rounds, while the one at 1.5 is held back in the second by EmitOnce.
        Assert.Equal(["collected", "idle False", "collected"], receiver.Calls);
    }

    [Fact]
    public void Jumps_and_forced_frames_raise_no_signal_and_a_late_start_raises_only_retroactive_ones()
    {
        using var bed = new TimelineBed();
        var (asset, track) = Signals(bed, t =>
        {
            t.AddSignal(0.5, "OnCardCollected");
            t.AddSignal(0.5, "EnableIdleAnimation", true).Retroactive = true;
        });
        var receiver = Bind(bed, track);
        bed.Do(d =>
        {
            d.Asset = asset;
            d.Time = 1;
            // Jumping to 1 and evaluating shows the frame but raises neither signal at 0.5. Play
            // then starts behind both of them, and only the retroactive one is made up for.
            d.Evaluate();
            d.Play();
        }).Frames(2);

        Assert.Equal(["idle True"], receiver.Calls);
    }

    /// <summary>
    /// The cases are a method without the attribute, an argument for a method that takes none, and
    /// a string where a bool is expected.
    /// </summary>
    [Theory]
    [InlineData("NotASignal", null)]
    [InlineData("OnCardCollected", 3)]
    [InlineData("EnableIdleAnimation", "yes")]
    public void Only_marked_methods_with_a_matching_argument_are_called(string method, object? argument)
    {
        using var bed = new TimelineBed();
        bed.App.FailOnLoggedErrors = false;
        var warnings = new List<string>();
        // Subscribed before Play, because the signal at 0 is due as soon as playback starts and no
        // further frames are run.
        bed.App.Loop.Log.MessageLogged += (message, _, _) => warnings.Add(message);
        var (asset, track) = Signals(bed, t => t.AddSignal(0, method, argument));
        var receiver = Bind(bed, track);
        bed.Do(d => d.Play(asset));

        Assert.Empty(receiver.Calls);
        Assert.Contains(warnings, w => w.Contains($"signal {method} of 'signals' reached no component of 'card'"));
    }

    [Theory]
    [InlineData(PostPlaybackState.Active, true)]
    [InlineData(PostPlaybackState.Inactive, false)]
    [InlineData(PostPlaybackState.Revert, true)]
    [InlineData(PostPlaybackState.LeaveAsIs, false)]
    public void Activation_shows_the_object_during_its_clip_and_leaves_it_as_its_post_playback_state_says(PostPlaybackState post, bool activeAfter)
    {
        using var bed = new TimelineBed();
        ActivationTrack track = null!;
        var asset = bed.Register("test/activation", t =>
        {
            track = t.AddTrack<ActivationTrack>("Panel");
            track.PostPlaybackState = post;
            track.CreateClip<ActivationClip>(0.5, 0.5);
            t.FixedDuration = 1.5;
        });
        SceneObject panel = null!;
        var seen = new List<bool>();
        bed.Do(d =>
        {
            panel = new SceneObject("panel");
            d.SetGenericBinding(track, panel);
            d.Play(asset);
            // Read in the same Do as Play, so it catches the evaluation at time 0, where the clip
            // has not begun and the panel is already hidden.
            seen.Add(panel.ActiveSelf);
        });
        for (var i = 0; i < 5; i++) bed.Frames(1).Do(_ => seen.Add(panel.ActiveSelf));

        // The entries belong to t = 0, 0.25, 0.5, 0.75, 1 and 1.25. The clip runs from 0.5 to 1
        // and still counts at its very end, hence three true values.
        Assert.Equal([false, false, true, true, true, false], seen[..6]);
        bed.Frames(2);
        // The run is now past its 1.5 s end, and the post-playback state decides. Revert brings
        // back the active state from before play, while LeaveAsIs keeps the panel hidden as the
        // last frame left it.
        Assert.Equal(activeAfter, panel.ActiveSelf);
    }

    [Fact]
    public void A_control_clip_plays_the_nested_director_at_its_local_time_and_stops_it_after()
    {
        using var bed = new TimelineBed();
        RecordingTrack inner = null!;
        var nestedAsset = bed.Register("test/nested", t =>
        {
            inner = t.AddTrack<RecordingTrack>("Inner");
            inner.Add("i", 0, 2);
        });
        ControlClip control = null!;
        var outer = bed.Register("test/outer", t =>
        {
            control = (ControlClip)t.AddTrack<ControlTrack>("Control").CreateClip<ControlClip>(0.5, 1).Asset;
            control.SourceGameObject.ExposedName = "nested";
            t.FixedDuration = 2;
        });
        TimelineDirector nested = null!;
        bed.Do(d =>
        {
            nested = new SceneObject("nested").AddComponent<TimelineDirector>();
            nested.Asset = nestedAsset;
            // The clip knows its target only by the name "nested"; this entry on the outer
            // director turns the name into a scene object.
            d.SetReferenceValue("nested", nested.SceneObject);
            d.Play(outer);
        }).Frames(3);

        Assert.Equal(DirectorState.Playing, nested.State);
        // A driven director is switched to Manual, so the frame loop does not advance it a second
        // time on top of the clip.
        Assert.Equal(DirectorUpdateMode.Manual, nested.TimeUpdateMode);
        // The outer time is 0.75 and the clip starts at 0.5, which leaves 0.25 as local time.
        Assert.Equal(0.25, nested.Time);
        Assert.True(nested.SceneObject.ActiveSelf);

        // Seven frames in all reach 1.75, past the clip's end at 1.5. The nested director is then
        // stopped, gets its own update mode back, and its object is switched off.
        bed.Frames(4);
        Assert.Equal(DirectorState.Stopped, nested.State);
        Assert.Equal(DirectorUpdateMode.GameTime, nested.TimeUpdateMode);
        Assert.False(nested.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_control_clip_runs_a_particle_system_with_the_clip_and_a_jump_shows_the_same_as_playing_there()
    {
        using var bed = new TimelineBed();
        var asset = bed.Register("test/particles", t =>
        {
            var control = (ControlClip)t.AddTrack<ControlTrack>("Burst").CreateClip<ControlClip>(0, 2).Asset;
            control.SourceGameObject.ExposedName = "burst";
            t.FixedDuration = 3;
        });
        Engine.Rendering3D.ParticleSystem particles = null!;
        bed.Do(d =>
        {
            particles = new SceneObject("burst").AddComponent<Engine.Rendering3D.ParticleSystem>();
            // Both runs must draw the same random numbers, or the two counts could differ.
            particles.UseAutoRandomSeed = false;
            particles.RateOverTime = 20;
            particles.StartLifetime = 5;
            d.SetReferenceValue("burst", particles.SceneObject);
            d.Play(asset);
        }).Frames(4);
        var played = particles.ParticleCount;
        // A rate of 20 per second over 1 s gives about 20 particles, and a lifetime of 5 s means
        // none has died yet.
        Assert.InRange(played, 15, 25);

        bed.Do(d =>
        {
            d.Stop();
            // Stopping empties the system, so the count after the jump comes from that one
            // evaluation alone, which has to simulate the whole first second.
            Assert.Equal(0, particles.ParticleCount);
            d.Time = 1;
            d.Evaluate();
        });
        Assert.Equal(played, particles.ParticleCount);
    }
}
