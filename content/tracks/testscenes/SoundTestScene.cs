/*
 * Plays two sounds from a looping four-second timeline and draws that timeline on screen. Build
 * makes sure the clips are registered, starts the audio event system, lays out the lane, playhead
 * and volume meter, and then starts the director. Author writes the clips that make the sound,
 * while Block draws their pictures from times passed in separately. The jingle and theme data are
 * created once in Build and shared, so the meter watches the same theme object that the clip
 * plays.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Audio;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Sounds;
using Quenlark.Tessarine.Timeline.PlayAudioEvent;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Tracks.TestScenes;

/// <summary>
/// Sounds on a timeline: a lane with a trigger clip (the coin jingle, once per loop of the timeline) and a continuous
/// clip (the hub theme, easing in and out), a playhead running over them, and a meter showing the theme's volume as
/// its clip's weight sets it.
/// </summary>
public static class SoundTestScene
{
    public const string Name = "tracks/sound";
    public const string TimelineKey = "test/tracks/sound";
    public const string SoundsTrack = "Sounds";
    public const string PlayheadTrack = "Playhead";
    /// <summary>
    /// The length of the timeline, of the playhead's run and of the lane's time scale. Because they
    /// share this value, 900 units of lane stand for 4 s, or 225 units a second.
    /// </summary>
    public const double Seconds = 4;

    private const float LaneWidth = 900f;

    [TestScene(Name)]
    public static void Create() => Build();

    public static TimelineDirector Build()
    {
        var engine = EngineLoop.Current;
        // One clip is looked up as a sign that the game's sounds are registered, which avoids
        // registering them again. This must come before SoundOf, which gets its clips from the
        // same registry.
        if (!engine.Audio.Clips.TryGet("clips/reward/coins", out _)) GameSounds.Register(engine.Audio);
        // The manager and its updater are set up before the director plays, so they are ready when
        // the first clip starts at 0.3 s.
        AudioEventManager.Init(8);
        new SceneObject("AudioSystemUpdater").AddComponent<AudioSystemUpdaterComponent>();
        var jingle = SoundOf(engine, "clips/reward/coins");
        var theme = SoundOf(engine, "clips/music/hub");

        TrackSceneKit.UiCamera();
        var root = TrackSceneKit.Overlay("Sound on a clip", "A jingle fires once, a theme follows its clip").SceneObject;
        var lane = root.AddRect("Lane", new Vector2(0.5f, 0.5f), new Vector2(0, 200), new Vector2(LaneWidth, 220));
        lane.AddImage(ArenaColors.Panel);
        // Start and length repeat the numbers in Author. Nothing ties them together, so a clip
        // moved there must be moved here too, or the picture no longer matches the sound.
        Block(lane, "Jingle", 0.3, 0.6, ArenaColors.Coins, "coins");
        Block(lane, "Theme", 1.0, 2.6, ArenaColors.Player, "hub theme");
        // Anchored to the lane's left edge, so its x position is the distance run from time zero,
        // as it is for the blocks.
        var playhead = lane.SceneObject.AddRect("Playhead", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(8, 260));
        playhead.AddImage(TrackSceneKit.Text);

        root.AddRect("MeterCaption", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(900, 60)).AddLabel("Theme volume", 44, TrackSceneKit.SecondaryText);
        var meterBack = root.AddRect("Meter", new Vector2(0.5f, 0.5f), new Vector2(0, -130), new Vector2(LaneWidth, 60));
        meterBack.AddImage(Color.FromHex("#102A4A"));
        var fill = meterBack.SceneObject.AddStretched("Fill").AddImage(Color.FromHex("#4AA8FF"), type: ImageType.Filled);
        fill.FillMethod = FillMethod.Horizontal;
        // Starts empty, since the theme is silent until its clip begins at 1.0 s.
        fill.FillAmount = 0f;
        var meter = root.AddComponent<VolumeMeter>();
        (meter.Sound, meter.Fill) = (theme, fill);

        var director = TrackSceneKit.Director(TimelineKey, t => Author(t, jingle, theme));
        // The track has no object to bind. It hands its value to this callback, which moves the
        // playhead from 0 to the lane's full width. No curve is set on the clip, and one that is
        // not linear would take the playhead off the blocks.
        var sink = director.GetTweenTrack(PlayheadTrack, x => playhead.AnchoredPosition = new Vector2(x, 0));
        (sink.StartValue, sink.FinalValue) = (0f, LaneWidth);
        director.Play();
        return director;
    }

    /// <summary>
    /// Wraps a single registered clip as an event with one definition, named after the clip.
    /// </summary>
    private static AudioEventData SoundOf(EngineLoop engine, string clip) => new()
    {
        Name = clip,
        AudioDefinitions = [new AudioEventDataClip { ClipReference = engine.Audio.Clips.Get(clip) }],
    };

    /// <summary>
    /// Turns seconds into lane units. The jingle, 0.3 s in and 0.6 s long, starts at 67.5 and is
    /// 135 wide.
    /// </summary>
    private static void Block(RectTransform lane, string name, double start, double length, Color color, string caption)
    {
        var x = (float)(start / Seconds * LaneWidth);
        var width = (float)(length / Seconds * LaneWidth);
        // The rectangle is placed by its middle, so half the width is added: 67.5 + 67.5 = 135 for
        // the jingle.
        var block = lane.SceneObject.AddRect(name, new Vector2(0f, 0.5f), new Vector2(x + (width / 2), 0), new Vector2(width, 150));
        block.AddImage(color);
        var label = block.SceneObject.AddStretched("Caption").AddLabel(caption, 34, ArenaColors.Background);
        label.FontStyle = FontStyle.Bold;
    }

    private static void Author(TimelineAsset timeline, AudioEventData jingle, AudioEventData theme)
    {
        var sounds = timeline.AddTrack<PlayAudioEventTrack>(SoundsTrack);
        sounds.CreateClip<PlayAudioEventClip>(0.3, 0.6, "coins", c => c.Template.EventData = jingle);
        var continuous = sounds.CreateClip<PlayAudioEventClip>(1.0, 2.6, "hub theme", c =>
        {
            c.Template.EventData = theme;
            // Makes the clip continuous, so that its weight drives the volume for as long as it
            // lasts. The jingle above keeps the default.
            c.Template.IsTrigger = false;
            // Ties the theme to the timeline, so that it does not play on after the timeline
            // stops.
            c.Template.StopWithTimeline = true;
        });
        // The clip lasts from 1.0 to 3.6 s. It fades in until 1.8 s, stays at full weight for one
        // second and fades out from 2.8 s.
        continuous.EaseInDuration = 0.8;
        continuous.EaseOutDuration = 0.8;
        timeline.AddTrack<TweenValueTrack>(PlayheadTrack).CreateClip<TweenValueTrackClip>(0, Seconds, "playhead");
        timeline.FixedDuration = Seconds;
    }
}
