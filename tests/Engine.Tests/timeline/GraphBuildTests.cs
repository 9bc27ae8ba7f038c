/*
 * Checks how a timeline's tracks and clips become a playable graph, and when a change to the
 * timeline takes effect. Building leaves out muted tracks and the members of muted groups, makes
 * clip nodes in order of their start, and gives each graph its own behaviours, so a later change
 * of Muted waits for the next build. The tests keep tracks and clips in locals filled by the
 * configure callback, play the timeline on the bed, and read what was recorded. Others look at the
 * timeline alone: its outputs, its duration and its sharing by key.
 */
using Engine.Scene;
using Engine.Timeline;

namespace Engine.Tests.Timeline;

public class GraphBuildTests
{
    [Fact]
    public void A_track_muted_before_play_is_left_out_and_a_mute_while_playing_waits_for_a_rebuild()
    {
        using var bed = new TimelineBed();
        RecordingTrack kept = null!, muted = null!;
        var asset = bed.Register("test/mute", t =>
        {
            kept = t.AddTrack<RecordingTrack>("Kept");
            kept.Add("k", 0, 1);
            muted = t.AddTrack<RecordingTrack>("Muted");
            muted.Add("m", 0, 1);
        });
        bed.Do(d => d.Play(asset)).Frames(1).Do(d => d.Stop());
        // Shows that the track does record when it is not muted; without this, the empty lists
        // below would prove nothing.
        Assert.NotEmpty(muted.Frames);
        muted.Frames.Clear();

        muted.Muted = true;
        // The earlier Stop dropped the graph, so this Play builds a new one and reads the mute.
        bed.Do(d => d.Play()).Frames(1);
        Assert.Empty(muted.Frames);

        muted.Muted = false;
        bed.Frames(1);
        // The running graph was built without the track, and unmuting does not add it.
        Assert.Empty(muted.Frames);
        bed.Do(d => d.RebuildGraph()).Frames(1);
        Assert.NotEmpty(muted.Frames);
    }

    [Fact]
    public void A_graph_rebuilt_on_purpose_while_stopped_is_the_one_that_plays()
    {
        using var bed = new TimelineBed();
        RecordingTrack track = null!;
        var asset = bed.Register("test/rebuilt", t =>
        {
            track = t.AddTrack<RecordingTrack>("T");
            track.Add("c", 0, 1);
        });
        bed.Do(d =>
        {
            d.Asset = asset;
            track.Muted = true;
            // Built while the track is muted. Play must take over this very graph instead of
            // building another, so lifting the mute afterwards changes nothing and no frame is
            // recorded.
            d.RebuildGraph();
            var built = d.Graph;
            d.Play();
            track.Muted = false;
            Assert.Same(built, d.Graph);
        }).Frames(1);

        Assert.Empty(track.Frames);
    }

    [Fact]
    public void Clip_nodes_are_made_in_start_order_with_ties_kept_in_track_order()
    {
        using var bed = new TimelineBed();
        RecordingTrack track = null!;
        var asset = bed.Register("test/clip-order", t =>
        {
            track = t.AddTrack<RecordingTrack>("T");
            track.Add("late", 2, 1);
            track.Add("first", 0, 1);
            track.Add("tied", 0, 1);
            track.Add("middle", 1, 1);
        });
        bed.Do(d => d.Play(asset));

        // The clips were added with starts 2, 0, 0 and 1. Sorting gives first, tied, middle, late,
        // where "first" precedes "tied" only because it was added earlier.
        Assert.Equal(["mixer:Create", "first:Create", "tied:Create", "middle:Create", "late:Create"], track.Log.Where(e => e.EndsWith(":Create", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_muted_group_leaves_out_its_members()
    {
        using var bed = new TimelineBed();
        RecordingTrack member = null!;
        var asset = bed.Register("test/group", t =>
        {
            var group = t.AddTrack<GroupTrack>("Group");
            member = t.AddTrack<RecordingTrack>("Member", group);
            member.Add("c", 0, 1);
            // The member's own Muted stays untouched; the build has to take the parent's state
            // into account.
            group.Muted = true;
        });
        bed.Do(d => d.Play(asset)).Frames(1);

        Assert.Empty(member.Frames);
    }

    [Fact]
    public void Outputs_are_the_bindable_tracks_in_depth_first_order_with_groups_flattened_and_sub_tracks_left_in_their_parent()
    {
        using var bed = new TimelineBed();
        var asset = bed.Register("test/outputs", t =>
        {
            var group = t.AddTrack<GroupTrack>("Group");
            t.AddTrack<RecordingTrack>("A", group);
            var inner = t.AddTrack<GroupTrack>("Inner", group);
            t.AddTrack<RecordingTrack>("B", inner);
            var c = t.AddTrack<RecordingTrack>("C");
            t.AddTrack<RecordingTrack>("C sub", c);
        });

        // Group and Inner give no output of their own but pass on their children, while "C sub" is
        // played as part of C and so is not listed.
        Assert.Equal(["A", "B", "C"], asset.Outputs.Select(o => o.StreamName));
    }

    [Fact]
    public void A_sub_track_plays_with_its_parents_binding()
    {
        using var bed = new TimelineBed();
        ActivationTrack parent = null!;
        var asset = bed.Register("test/sub", t =>
        {
            parent = t.AddTrack<ActivationTrack>("Parent");
            var sub = t.AddTrack<ActivationTrack>("Sub", parent);
            sub.CreateClip<ActivationClip>(1, 1);
        });
        SceneObject target = null!;
        bed.Do(d =>
        {
            target = new SceneObject("target");
            // Only the parent is bound, while the only clip sits on the sub track, so the target
            // can change only if the binding is passed down.
            d.SetGenericBinding(parent, target);
            d.Play(asset);
        });

        // At time 0 the clip has not begun, so the target is hidden; four frames later t = 1 is
        // exactly the clip's start, which already counts as inside.
        Assert.False(target.ActiveSelf);
        bed.Frames(4);
        Assert.True(target.ActiveSelf);
    }

    [Fact]
    public void Each_graph_works_on_its_own_copy_of_a_clip_template()
    {
        using var bed = new TimelineBed();
        RecordingClip clip = null!;
        var asset = bed.Register("test/template", t =>
        {
            var track = t.AddTrack<RecordingTrack>("T");
            clip = (RecordingClip)track.Add("c", 0, 1).Asset;
        });
        bed.Do(d => d.Play(asset)).Frames(2);
        // The path goes from the root to the track's mixer and on to its clip; index 0 is enough
        // because there is one of each.
        var first = bed.Director.Graph!.Root.GetInput(0)!.GetInput(0)!.GetBehaviour<RecordingBehaviour>();
        bed.Do(d => d.RebuildGraph());
        var second = bed.Director.Graph!.Root.GetInput(0)!.GetInput(0)!.GetBehaviour<RecordingBehaviour>();

        Assert.Equal(0, clip.Template.FramesProcessed);
        // One evaluation by Play and one for each of the two frames. The template's count stays at
        // 0 because the graph ran a copy.
        Assert.Equal(3, first.FramesProcessed);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void Ease_in_and_out_weigh_the_clip_linearly_and_hold_extrapolation_keeps_it_at_its_last_local_time()
    {
        using var bed = new TimelineBed();
        RecordingTrack track = null!;
        var asset = bed.Register("test/ease", t =>
        {
            track = t.AddTrack<RecordingTrack>("T");
            var clip = track.Add("c", 0, 1);
            clip.EaseInDuration = 0.5;
            clip.EaseOutDuration = 0.5;
            clip.PostExtrapolation = ClipExtrapolation.Hold;
            // Shifts the local time, which becomes t + 2 for this clip starting at 0.
            clip.ClipIn = 2;
            t.FixedDuration = 2;
        });
        bed.Do(d => d.Play(asset)).Frames(6);

        // At 0.25 the clip is halfway through its 0.5 s ease, so it weighs 0.5. At 1 the ease-out
        // has reached 0, but from then on Hold shows the clip at full weight, with its local time
        // stuck at 3.
        Assert.Equal(["0: 0@2", "0.25: 0.5@2.25", "0.5: 1@2.5", "0.75: 0.5@2.75", "1: 0@3", "1.25: 1@3", "1.5: 1@3"], track.Frames);
    }

    [Fact]
    public void Ease_on_a_clip_that_cannot_blend_is_refused()
    {
        using var bed = new TimelineBed();
        bed.Register("test/refused", t =>
        {
            var clip = t.AddTrack<ActivationTrack>("A").CreateClip<ActivationClip>(0, 1, "show");
            // The refusal comes at the assignment, while the timeline is still being set up, and
            // not later when a graph is built.
            var error = Assert.Throws<InvalidOperationException>(() => clip.EaseInDuration = 0.5);
            Assert.Contains("'show'", error.Message);
        });
    }

    [Fact]
    public void A_timeline_registered_by_key_is_shared_and_its_duration_follows_its_content()
    {
        using var bed = new TimelineBed();
        TimelineClip clip = null!;
        var asset = bed.Register("screens/home/in", t => clip = t.AddTrack<ActivationTrack>("A").CreateClip<ActivationClip>(0.5, 1));

        Assert.Same(asset, bed.App.Loop.Assets.GetTimeline("screens/home/in"));
        Assert.Equal("in", asset.Name);
        // With no FixedDuration the length is the end of the last clip: 0.5 + 1 = 1.5, and 0.5 + 3
        // = 3.5 once the clip is longer.
        Assert.Equal(1.5, asset.Duration);
        clip.Duration = 3;
        Assert.Equal(3.5, asset.Duration);
        // A key can be registered once; a second attempt throws instead of replacing the shared
        // timeline.
        Assert.Throws<ArgumentException>(() => bed.Register("screens/home/in", _ => { }));
    }
}
