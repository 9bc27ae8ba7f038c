using System.Globalization;
using Engine;
using Engine.Timeline;

namespace Quenlark.Timeline.Utils;

/// <summary>
/// How views, screens and effects play, stop, rebind, mute and time their timelines. Track and clip lookups fail
/// loudly (a missing name is an authoring error); <see cref="SetBinding"/> ignores a name no output has.
/// </summary>
public static partial class TimelineDirectorExtensions
{
    /// <summary>Shows the first frame, then stops.</summary>
    public static void StopAndReset(this TimelineDirector director)
    {
        director.Time = 0;
        director.Evaluate();
        director.Stop();
    }

    public static void PlayFromStart(this TimelineDirector director, bool rebuildGraph)
    {
        if (rebuildGraph) director.RebuildGraph();
        director.Time = 0;
        director.Play();
    }

    public static void PlayWithSpeed(this TimelineDirector director, double speed)
    {
        if (director.Graph is not { IsValid: true }) director.RebuildGraph();
        var graph = director.Graph!;
        for (var i = 0; i < graph.RootCount; i++)
        {
            var root = graph.GetRoot(i);
            root.Speed = speed;
            SetOutputSpeed(root, speed);
        }
        director.Play();
    }

    /// <summary>Binds <paramref name="value"/> to every output named <paramref name="trackName"/> (ordinal); none is not an error.</summary>
    public static void SetBinding(this TimelineDirector director, string trackName, object? value)
    {
        if (director.Asset is not { } asset) return;
        foreach (var output in asset.Outputs)
        {
            if (string.Equals(output.StreamName, trackName, StringComparison.Ordinal)) director.SetGenericBinding(output.Track, value);
        }
    }

    /// <summary>Gives the control clip's source a name in the director's reference table (made from the clip's instance id when it has none) and stores the object there.</summary>
    public static void SetControlTrackSourceObject(this TimelineDirector director, string trackName, string clipName, object? sourceObject)
    {
        var clip = GetClip<ControlClip>(director, trackName, clipName)
            ?? throw new NullReferenceException($"Clip [{clipName}] on [{trackName}] is not a control clip");
        if (clip.SourceGameObject.ExposedName.Length == 0)
            clip.SourceGameObject.ExposedName = clip.InstanceId.ToString(CultureInfo.InvariantCulture);
        director.SetReferenceValue(clip.SourceGameObject.ExposedName, sourceObject);
    }

    public static void MuteTrack(this TimelineDirector director, string trackName) => SetTrackMuteStatus(director, trackName, true);

    public static void UnmuteTrack(this TimelineDirector director, string trackName) => SetTrackMuteStatus(director, trackName, false);

    /// <summary>Sets the track's muted flag; the built graph is unchanged until the next rebuild.</summary>
    public static void SetTrackMuteStatus(this TimelineDirector director, string trackName, bool muted) =>
        GetTrack<TrackAsset>(director, trackName).Muted = muted;

    /// <summary>The first track named <paramref name="trackName"/> among the outputs and their children; a track of that name but another type is an invalid-cast error.</summary>
    public static T GetTrack<T>(this TimelineDirector director, string trackName) where T : TrackAsset
    {
        var asset = AssetOf(director);
        foreach (var output in asset.Outputs)
        {
            if (GetTrackRecursive<T>(output.Track, trackName) is { } found) return found;
        }
        throw new ArgumentNullException("Could not find the track " + trackName + " on " + asset.Name);
    }

    public static T? GetTrackRecursive<T>(TrackAsset track, string trackName) where T : TrackAsset
    {
        if (string.Equals(track.Name, trackName, StringComparison.Ordinal)) return (T)track;
        foreach (var child in track.Children)
        {
            if (GetTrackRecursive<T>(child, trackName) is { } found) return found;
        }
        return null;
    }

    /// <summary>The asset of the first clip named <paramref name="clipName"/> on the track; null when that clip holds another kind of asset.</summary>
    public static T? GetClip<T>(this TimelineDirector director, string trackName, string clipName) where T : ClipAsset
    {
        var track = GetTrack<TrackAsset>(director, trackName);
        foreach (var clip in track.Clips)
        {
            if (string.Equals(clip.DisplayName, clipName, StringComparison.Ordinal)) return clip.Asset as T;
        }
        throw new ArgumentNullException("Could not find clip [" + clipName + "] on [" + trackName + "] at [" + AssetOf(director).Name + "] timeline.");
    }

    public static FloatTweenTrack GetTweenTrack(this TimelineDirector director, string trackName, Action<float> updateDelegate) =>
        Bind(director, trackName, new FloatTweenTrack { UpdateDelegate = updateDelegate });

    public static ColorTweenTrack GetTweenTrack(this TimelineDirector director, string trackName, Action<Color> updateDelegate) =>
        Bind(director, trackName, new ColorTweenTrack { UpdateDelegate = updateDelegate });

    public static Vector2TweenTrack GetTweenTrack(this TimelineDirector director, string trackName, Action<System.Numerics.Vector2> updateDelegate) =>
        Bind(director, trackName, new Vector2TweenTrack { UpdateDelegate = updateDelegate });

    public static Vector3TweenTrack GetTweenTrack(this TimelineDirector director, string trackName, Action<System.Numerics.Vector3> updateDelegate) =>
        Bind(director, trackName, new Vector3TweenTrack { UpdateDelegate = updateDelegate });

    private static T Bind<T>(TimelineDirector director, string trackName, T sink) where T : TweenTrack
    {
        SetBinding(director, trackName, sink);
        return sink;
    }

    private static void SetOutputSpeed(Playable node, double speed)
    {
        for (var i = 0; i < node.OutputCount; i++)
        {
            var output = node.GetOutput(i);
            output.Speed = speed;
            SetOutputSpeed(output, speed);
        }
    }

    private static TimelineAsset AssetOf(TimelineDirector director) =>
        director.Asset ?? throw new ArgumentException($"The director on '{director.SceneObject.Name}' holds no timeline asset", nameof(director));
}
