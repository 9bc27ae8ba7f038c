/*
 * Checks the game's lookups and muting of root tracks by name, and the player that picks a
 * timeline at random. The track tests load a small asset into the bed's director and query it
 * through the extension methods. Muting is written to the asset, so a change made through one
 * director shows in another that plays the same asset.
 */
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Timeline;
using Timeline.Tests.Support;

namespace Timeline.Tests.Game;

public class GameDirectorExtensionsTests
{
    [Fact]
    public void GetGroupTrack_finds_root_tracks_only()
    {
        using var bed = new TimelineBed();
        GroupTrack longOnly = null!;
        bed.Load("test/groups", t =>
        {
            longOnly = t.AddTrack<GroupTrack>("Long Only");
            // A child of the first group, so the lookup by name must miss it. The activation track
            // below is at the root and is found although it is no group.
            t.AddTrack<GroupTrack>("Nested", longOnly);
            t.AddTrack<ActivationTrack>("Action");
        });

        Assert.Same(longOnly, bed.Director.GetGroupTrack("Long Only"));
        Assert.IsType<ActivationTrack>(bed.Director.GetGroupTrack("Action"));
        Assert.Null(bed.Director.GetGroupTrack("Nested"));
    }

    [Fact]
    public void SetGroupTrackMuteStatus_mutes_the_group_on_the_asset_for_every_director_and_fails_on_an_unknown_name()
    {
        using var bed = new TimelineBed();
        var asset = bed.Load("test/group-mute", t =>
        {
            var group = t.AddTrack<GroupTrack>("Long Only");
            t.AddTrack<ActivationTrack>("Turn", group).CreateClip<ActivationClip>(0, 1);
        });
        SceneObject turned = null!;
        bed.Do(d =>
        {
            var other = new SceneObject("other").AddComponent<TimelineDirector>();
            other.Asset = asset;
            // Muted through the other director, before the bed's own director plays the asset.
            other.SetGroupTrackMuteStatus("Long Only", true);
            turned = new SceneObject("turned");
            // Starts inactive because the activation clip would switch it on; if it is still
            // inactive after Play, the mute on the parent group has reached the child track.
            turned.SetActive(false);
            // Called through its class name, since that namespace is not among the usings above.
            Quenlark.Timeline.Utils.TimelineDirectorExtensions.SetBinding(d, "Turn", turned);
            d.Play();
        });

        Assert.False(turned.ActiveSelf);
        var error = Assert.Throws<ArgumentNullException>(() => bed.Director.SetGroupTrackMuteStatus("Short", true));
        Assert.Equal("Could not find the track Short on group-mute", error.ParamName);
    }

    [Fact]
    public void A_director_without_a_timeline_is_an_argument_error()
    {
        using var bed = new TimelineBed();
        // Assert.Throws accepts the exact type only, so a derived ArgumentNullException would fail
        // here.
        Assert.Throws<ArgumentException>(() => bed.Director.GetGroupTrack("Any"));
    }

    [Fact]
    public void A_random_player_with_one_director_always_plays_it_and_one_without_fails()
    {
        using var bed = new TimelineBed();
        bed.Load("test/random", t => t.FixedDuration = 1);
        var player = new RandomTimelinePlayer { Timelines = [bed.Director] };
        // The choice is random, so a single round could pass by luck. Stopping first makes sure
        // that the Playing state comes from this round's Play.
        for (var i = 0; i < 5; i++)
        {
            bed.Do(d =>
            {
                d.Stop();
                Assert.Same(d, player.Play());
                Assert.Equal(DirectorState.Playing, d.State);
            });
        }

        Assert.Equal("Timeline not set", Assert.Throws<MissingReferenceException>(() => new RandomTimelinePlayer().Play()).Message);
        // An empty list fails with the same exception type as a list that was not set.
        Assert.Throws<MissingReferenceException>(() => new RandomTimelinePlayer { Timelines = [] }.Play());
    }
}
