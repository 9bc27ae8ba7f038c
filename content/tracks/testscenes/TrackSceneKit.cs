using System.Numerics;
using Engine;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;

namespace Quenlark.Tessarine.Content.Tracks.TestScenes;

/// <summary>What the track test scenes share: a titled overlay, a looping director on its own timeline, the colours.</summary>
internal static class TrackSceneKit
{
    public static readonly Color Text = Color.FromHex("#F4F6FB");
    public static readonly Color SecondaryText = Color.FromHex("#AEB6CC");

    /// <summary>A screen overlay with a title and a caption in the top safe area.</summary>
    public static Canvas Overlay(string title, string caption)
    {
        var canvas = UiObjects.CreateCanvas("Overlay", sortingOrder: 10);
        var header = canvas.SceneObject.AddRect("Title", new Vector2(0.5f, 1f), new Vector2(0, -130), new Vector2(1000, 90)).AddLabel(title, 64, Text);
        header.FontStyle = FontStyle.Bold;
        canvas.SceneObject.AddRect("Caption", new Vector2(0.5f, 1f), new Vector2(0, -220), new Vector2(1000, 70)).AddLabel(caption, 34, SecondaryText);
        return canvas;
    }

    /// <summary>A plain camera in the background colour for scenes without the arena.</summary>
    public static void UiCamera() =>
        new SceneObject("UI Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>().BackgroundColor = ArenaColors.Background;

    /// <summary>A looping director for the timeline under <paramref name="key"/>, started <paramref name="startTime"/> seconds in.</summary>
    public static TimelineDirector Director(string key, Action<TimelineAsset> author, double startTime = 0)
    {
        var assets = EngineLoop.Current.Assets;
        var timeline = assets.IsTimelineRegistered(key) ? assets.GetTimeline(key) : assets.RegisterTimeline(key, author);
        var director = new SceneObject("Stage").AddComponent<TimelineDirector>();
        director.WrapMode = DirectorWrapMode.Loop;
        director.Asset = timeline;
        director.Time = startTime;
        return director;
    }
}
