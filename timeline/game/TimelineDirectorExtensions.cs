using Engine.Timeline;

namespace Quenlark.Tessarine.Timeline;

/// <summary>The game's own director helpers: root tracks (groups above all) found and muted by name.</summary>
public static class TimelineDirectorExtensions
{
    /// <summary>The first root track named <paramref name="groupTrackName"/>, of any kind; null when no root track has that name.</summary>
    public static TrackAsset? GetGroupTrack(this TimelineDirector director, string groupTrackName)
    {
        var asset = director.Asset
            ?? throw new ArgumentException($"The director on '{director.SceneObject.Name}' holds no timeline asset", nameof(director));
        foreach (var track in asset.RootTracks)
        {
            if (string.Equals(track.Name, groupTrackName, StringComparison.Ordinal)) return track;
        }
        return null;
    }

    /// <summary>
    /// Sets the muted flag of that root track, on the timeline asset (so for every director that plays it); it takes
    /// effect when a director next builds its graph. A name no root track has fails as the company track lookup does.
    /// </summary>
    public static void SetGroupTrackMuteStatus(this TimelineDirector director, string trackName, bool muted)
    {
        var track = GetGroupTrack(director, trackName)
            ?? throw new ArgumentNullException("Could not find the track " + trackName + " on " + director.Asset!.Name);
        track.Muted = muted;
    }
}
