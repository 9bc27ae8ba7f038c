using Engine.Timeline;

namespace Engine.Tests.Timeline;

public class DirectorPlaybackTests
{
    /// <summary>
    /// With the defaults the clip fills the second half of a 1 s timeline, so clip and timeline end
    /// together.
    /// </summary>
    private static (TimelineAsset Asset, RecordingTrack Track) OneClip(TimelineBed bed, double start = 0.5, double duration = 0.5)
    {
        RecordingTrack track = null!;
        var asset = bed.Register("test/one", t =>
        {
            track = t.AddTrack<RecordingTrack>("Record");
            track.Add("a", start, duration);
            t.FixedDuration = 1;
        });
        return (asset, track);
    }

    [Fact]
    public void Play_evaluates_the_start_at_once_and_time_moves_from_the_next_frame()
    {
        using var bed = new TimelineBed();
        var (asset, track) = OneClip(bed);
        bed.Do(d => d.Play(asset));
        // No frame has been run yet; this entry comes from Play itself.
        Assert.Equal(["0: 0@0"], track.Frames);

        bed.Frames(3);
        Assert.Equal(["0: 0@0", "0.25: 0@0", "0.5: 1@0", "0.75: 1@0.25"], track.Frames);
        Assert.Equal(0.75, bed.Director.Time);
    }

    [Fact]
    public void Wrap_none_shows_the_last_frame_then_stops_back_at_zero_raising_stopped_once()
    {
        using var bed = new TimelineBed();
        var (asset, track) = OneClip(bed);
        var stopped = 0;
        bed.Do(d =>
        {
            d.Stopped += _ => stopped++;
            d.Play(asset);
        });
        bed.Frames(6);

        // The end is reached in the fourth frame. As this is still the last entry after six,
        // nothing is evaluated once the director has stopped.
        Assert.Equal("1: 1@0.5", track.Frames[^1]);
        Assert.Equal(1, stopped);
        Assert.Equal(DirectorState.Stopped, bed.Director.State);
        Assert.Equal(0, bed.Director.Time);
        Assert.Null(bed.Director.Graph);
        // Stopping also tears the graph down, in three passes of pause, graph stop and destroy,
        // and each pass reaches the mixer before the clip.
        Assert.Equal(["mixer:Pause", "a:Pause", "mixer:GraphStop", "a:GraphStop", "mixer:Destroy", "a:Destroy"], track.Log[^6..]);
    }

    [Fact]
    public void Wrap_hold_keeps_playing_at_the_duration_without_a_stopped_event()
    {
        using var bed = new TimelineBed();
        var (asset, _) = OneClip(bed);
        var stopped = 0;
        bed.Do(d =>
        {
            d.WrapMode = DirectorWrapMode.Hold;
            d.Stopped += _ => stopped++;
            d.Play(asset);
        });
        bed.Frames(8);

        // Eight frames make 2 s, twice the duration, so the run had ample time to stop if it were
        // going to.
        Assert.Equal(0, stopped);
        Assert.Equal(DirectorState.Playing, bed.Director.State);
        Assert.Equal(1, bed.Director.Time);
    }

    [Fact]
    public void Wrap_loop_goes_on_from_the_start()
    {
        using var bed = new TimelineBed();
        var (asset, track) = OneClip(bed);
        bed.Do(d =>
        {
            d.WrapMode = DirectorWrapMode.Loop;
            d.Play(asset);
        });
        bed.Frames(5);

        // Five frames make 1.25 s, and taking off one round of 1 s leaves 0.25, where the clip has
        // not begun again.
        Assert.Equal(0.25, bed.Director.Time);
        Assert.Equal("0.25: 0@0", track.Frames[^1]);
    }

    [Fact]
    public void Stop_raises_stopped_once_and_a_second_stop_raises_nothing()
    {
        using var bed = new TimelineBed();
        var (asset, _) = OneClip(bed);
        var stopped = 0;
        bed.Do(d =>
        {
            d.Stopped += _ => stopped++;
            d.Play(asset);
        }).Frames(1).Do(d =>
        {
            d.Stop();
            // The director is already stopped, so this call must pass without a second event.
            d.Stop();
        });

        Assert.Equal(1, stopped);
        Assert.Equal(0, bed.Director.Time);
    }

    [Fact]
    public void Pause_keeps_the_time_and_the_graph_and_resume_goes_on()
    {
        using var bed = new TimelineBed();
        // The clip spans the whole timeline so that it is active at the pause; its own Pause and
        // Play then show up in the log.
        var (asset, track) = OneClip(bed, start: 0, duration: 1);
        var events = new List<string>();
        bed.Do(d =>
        {
            d.Played += _ => events.Add("played");
            d.Paused += _ => events.Add("paused");
            d.Play(asset);
        }).Frames(2).Do(d => d.Pause()).Frames(3);

        Assert.Equal(DirectorState.Paused, bed.Director.State);
        // Two frames ran before the pause and three after it, and only the first two count.
        Assert.Equal(0.5, bed.Director.Time);
        var graph = bed.Director.Graph;

        bed.Do(d => d.Play()).Frames(1);
        Assert.Same(graph, bed.Director.Graph);
        Assert.Equal(0.75, bed.Director.Time);
        Assert.Equal(["played", "paused", "played"], events);
        // SkipWhile drops the entries from building and first starting the graph. What is left has
        // no Destroy or Create, so resuming starts the same nodes again.
        Assert.Equal(["mixer:Pause", "a:Pause", "mixer:GraphStop", "a:GraphStop", "mixer:GraphStart", "a:GraphStart", "mixer:Play", "a:Play"],
            track.Log.SkipWhile(l => l != "mixer:Pause").ToArray());
    }

    [Fact]
    public void Unscaled_directors_run_while_the_time_scale_is_zero_and_scaled_ones_do_not()
    {
        using var bed = new TimelineBed();
        var (asset, _) = OneClip(bed);
        var scaled = bed.App.Spawn<TimelineDirector>("scaled");
        bed.Do(d =>
        {
            // The scale belongs to the engine, so both directors see it; only the unscaled one
            // gets its 2 x 0.25 s.
            d.Engine.Time.TimeScale = 0;
            d.TimeUpdateMode = DirectorUpdateMode.UnscaledGameTime;
            d.Play(asset);
            scaled.Play(asset);
        }).Frames(2);

        Assert.Equal(0.5, bed.Director.Time);
        Assert.Equal(0, scaled.Time);
    }

    [Fact]
    public void A_manual_director_moves_only_when_told()
    {
        using var bed = new TimelineBed();
        var (asset, track) = OneClip(bed);
        bed.Do(d =>
        {
            d.TimeUpdateMode = DirectorUpdateMode.Manual;
            d.Play(asset);
        }).Frames(3).Do(d =>
        {
            d.Time = 0.75;
            d.Evaluate();
        });

        // Play still evaluates time 0, the three frames add nothing, and the second entry comes
        // from the explicit Evaluate.
        Assert.Equal(["0: 0@0", "0.75: 1@0.25"], track.Frames);
    }

    [Fact]
    public void Root_speed_scales_how_fast_time_runs()
    {
        using var bed = new TimelineBed();
        var (asset, _) = OneClip(bed);
        bed.Do(d =>
        {
            d.Play(asset);
            // Set after Play, which builds the graph that owns the root. One frame then counts as
            // 0.25 x 2 = 0.5 s.
            d.Graph!.Root.Speed = 2;
        }).Frames(1);

        Assert.Equal(0.5, bed.Director.Time);
    }

    [Fact]
    public void Evaluate_on_a_director_that_never_played_builds_a_graph_and_shows_the_frame()
    {
        using var bed = new TimelineBed();
        var (asset, track) = OneClip(bed);
        bed.Do(d =>
        {
            d.Asset = asset;
            // Duration is taken from the timeline, so the asset has to be assigned first.
            d.Time = d.Duration;
            d.Evaluate();
        });

        Assert.Equal(["1: 1@0.5"], track.Frames);
        Assert.Equal(DirectorState.Stopped, bed.Director.State);
        // Evaluating builds the nodes but does not start the graph, and the state stays Stopped.
        Assert.DoesNotContain("mixer:GraphStart", track.Log);
    }

    [Fact]
    public void Playing_a_director_without_a_timeline_is_an_error()
    {
        using var bed = new TimelineBed();
        bed.App.FailOnLoggedErrors = false;
        var error = Assert.Throws<InvalidOperationException>(() => bed.Do(d => d.Play()));
        Assert.Contains("'stage' has no timeline", error.Message);
    }

    [Fact]
    public void Play_on_awake_starts_when_the_director_is_enabled_and_destroying_it_destroys_the_graph_without_a_stopped_event()
    {
        using var bed = new TimelineBed();
        var (asset, track) = OneClip(bed);
        TimelineDirector director = null!;
        var stopped = 0;
        bed.Do(_ =>
        {
            var stage = new Engine.Scene.SceneObject("late");
            // Keeping the object inactive holds back the enabling until the asset and PlayOnAwake
            // are set; activating it below is what starts playback.
            stage.SetActive(false);
            director = stage.AddComponent<TimelineDirector>();
            director.Asset = asset;
            director.PlayOnAwake = true;
            director.Stopped += _ => stopped++;
            Assert.Equal(DirectorState.Stopped, director.State);
            stage.SetActive(true);
        });
        Assert.Equal(DirectorState.Playing, director.State);

        bed.Frames(1).Do(_ => director.SceneObject.Destroy()).Frames(1);
        // Destroying the director takes its graph along, down to the clip node, but that does not
        // count as a stop for listeners.
        Assert.Equal("a:Destroy", track.Log[^1]);
        Assert.Equal(0, stopped);
    }

    [Fact]
    public void Evaluating_a_playing_graph_allocates_nothing_as_clips_come_and_go()
    {
        using var bed = new TimelineBed();
        ActivationTrack panel = null!;
        SignalTrack signals = null!;
        var asset = bed.Register("test/alloc", t =>
        {
            panel = t.AddTrack<ActivationTrack>("Panel");
            panel.CreateClip<ActivationClip>(0, 100);
            var unbound = t.AddTrack<ActivationTrack>("Unbound");
            // Half-second clips with half-second gaps make the sweep below enter and leave clips
            // again and again.
            for (var i = 0; i < 8; i++) unbound.CreateClip<ActivationClip>(i, 0.5);
            signals = t.AddTrack<SignalTrack>("Signals");
            // Lies far beyond the sweep, which ends at 10.49, so the signal track is evaluated
            // without raising anything.
            signals.AddSignal(50, "Never");
            t.FixedDuration = 100;
        });
        bed.Do(d =>
        {
            d.SetGenericBinding(panel, new Engine.Scene.SceneObject("panel"));
            d.SetGenericBinding(signals, d.SceneObject);
            // The two frames run before the measurement, so what is allocated only on starting up
            // is not counted.
            d.Play(asset);
        }).Frames(2);

        var graph = bed.Director.Graph!;
        // The counter covers the current thread only, so the graph is evaluated directly here, and
        // work on other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            bed.Director.Time = 0.5 + (i * 0.01);
            graph.Evaluate(0.01f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
