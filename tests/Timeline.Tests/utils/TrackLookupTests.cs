/*
 * Checks how tracks and clips are looked up by name on a director. Bed builds one timeline holding
 * a group with a child track, and a root track with a sub track and two clips; the tests load it
 * afresh and query it through GetTrack, GetClip and the mute helpers. They pin down which failures
 * throw and which give null, and the exact message text. The last test uses a bed on which nothing
 * was loaded.
 */
using Engine.Timeline;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;
using Timeline.Tests.Support;

namespace Timeline.Tests.Utils;

public class TrackLookupTests
{
    private static TimelineBed Bed(out TimelineAsset asset)
    {
        var bed = new TimelineBed();
        // The last segment of this path, "lookup", is the name that the error messages below
        // quote.
        asset = bed.Load("screens/home/lookup", t =>
        {
            var group = t.AddTrack<GroupTrack>("Group");
            t.AddTrack<ActivationTrack>("Child", group);
            var root = t.AddTrack<EventsTrack>("Root");
            t.AddTrack<ActivationTrack>("Sub", root);
            root.CreateClip<EventsTrackClip>(0, 1, "Hello");
            root.CreateClip<PlainClip>(1, 1, "Plain");
        });
        return bed;
    }

    [Theory]
    [InlineData("Child")]
    [InlineData("Root")]
    [InlineData("Sub")]
    public void Outputs_and_their_children_are_found(string name)
    {
        using var bed = Bed(out _);
        Assert.Equal(name, bed.Director.GetTrack<TrackAsset>(name).Name);
    }

    [Theory]
    [InlineData("Group")]
    [InlineData("Nothing")]
    public void A_track_that_is_no_output_nor_a_child_of_one_is_not_found(string name)
    {
        using var bed = Bed(out _);
        var error = Assert.Throws<ArgumentNullException>(() => bed.Director.GetTrack<TrackAsset>(name));
        // The message is read from ParamName because the one-string constructor of
        // ArgumentNullException takes a parameter name, not a message.
        Assert.Equal("Could not find the track " + name + " on lookup", error.ParamName);
    }

    [Fact]
    public void A_track_of_the_name_but_another_type_is_an_invalid_cast()
    {
        using var bed = Bed(out _);
        Assert.Throws<InvalidCastException>(() => bed.Director.GetTrack<ActivationTrack>("Root"));
    }

    [Fact]
    public void Clips_are_found_by_display_name_and_another_asset_type_gives_null()
    {
        using var bed = Bed(out _);
        Assert.IsType<EventsTrackClip>(bed.Director.GetClip<EventsTrackClip>("Root", "Hello"));
        // A clip that exists under the name but holds another asset type gives null, whereas a
        // name that matches no clip throws.
        Assert.Null(bed.Director.GetClip<EventsTrackClip>("Root", "Plain"));

        var error = Assert.Throws<ArgumentNullException>(() => bed.Director.GetClip<EventsTrackClip>("Root", "Bye"));
        Assert.Equal("Could not find clip [Bye] on [Root] at [lookup] timeline.", error.ParamName);
        // Group cannot be found as a track, so the search fails before any clip name matters.
        Assert.Throws<ArgumentNullException>(() => bed.Director.GetClip<EventsTrackClip>("Group", "Hello"));
    }

    [Fact]
    public void Mute_helpers_fail_on_a_missing_track_and_set_the_assets_flag()
    {
        using var bed = Bed(out var asset);
        Assert.Throws<ArgumentNullException>(() => bed.Director.MuteTrack("Missing"));
        bed.Director.MuteTrack("Sub");
        Assert.True(bed.Director.GetTrack<TrackAsset>("Sub").Muted);
        bed.Director.UnmuteTrack("Sub");
        Assert.False(bed.Director.GetTrack<TrackAsset>("Sub").Muted);
        // The director holds the loaded asset itself, not a copy, so the muted flag was changed on
        // that shared object.
        Assert.Same(asset, bed.Director.Asset);
    }

    [Fact]
    public void A_director_without_a_timeline_cannot_be_searched()
    {
        using var bed = new TimelineBed();
        var error = Assert.Throws<ArgumentException>(() => bed.Director.GetTrack<TrackAsset>("Any"));
        Assert.Contains("holds no timeline asset", error.Message);
    }
}
