/*
 * Builds a screen for trying out an enabled button, a locked button, two toggles and a touch
 * read-out. Build registers the button timelines, creates the widgets through BuildScreen,
 * attaches the click counter and then starts loading the press sounds. Toggle and Slide turn one
 * shared switch timeline into two opposite knob movements, and Director creates the player object
 * for every timeline used here. The sounds are assigned in a callback once loaded, so the buttons
 * work silently until then.
 */
using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Audio;
using Quenlark.Tessarine.Content.Sounds;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Widgets.TestScenes;

/// <summary>
/// The buttons and toggles: a main action that pops and ticks when pressed and counts its clicks, a locked button
/// that dips and buzzes instead, two settings toggles, and where the last touch ended.
/// </summary>
public sealed class ButtonsScene
{
    public const string Name = "widgets/buttons";

    /// <summary>
    /// These centres are measured from the screen's bottom left corner, as the buttons are anchored
    /// at zero.
    /// </summary>
    public static readonly Vector2 BattleButtonCentre = new(540f, 1340f);
    public static readonly Vector2 LockedButtonCentre = new(540f, 1060f);
    /// <summary>
    /// Not used for the layout, but follows from it: the settings panel's right edge is 540 + 480 =
    /// 1020 and its top 700 + 210 = 910, and the toggle sits 140 left of and 190 below those, at
    /// (880, 720). Moving the panel or the toggle means changing this too.
    /// </summary>
    public static readonly Vector2 MusicToggleCentre = new(880f, 720f);

    private ButtonsScene()
    {
    }

    public ButtonComponent Battle { get; private set; } = null!;

    public ButtonComponent Locked { get; private set; } = null!;

    public ToggleComponent Music { get; private set; } = null!;

    public Label Counter { get; private set; } = null!;

    public Label LastTouch { get; private set; } = null!;

    public int Clicks { get; private set; }

    [TestScene(Name)]
    public static void Create() => Build();

    public static ButtonsScene Build()
    {
        var engine = EngineLoop.Current;
        var scene = new ButtonsScene();
        // Comes before BuildScreen, where Director looks the timelines up by name.
        ButtonTimelines.Register(engine.Assets);
        WidgetKit.Instantiate(Name, scene.BuildScreen);
        // The count is raised inside the comparison, so the format below already sees the new
        // value: "Pressed once", then "Pressed 2 times", and "Pressed 1,000 times" with the group
        // separator.
        scene.Battle.AddClickedListener(() => scene.Counter.Text = ++scene.Clicks == 1
            ? "Pressed once"
            : string.Format(CultureInfo.InvariantCulture, "Pressed {0:N0} times", scene.Clicks));
        LoadSounds(scene);
        return scene;
    }

    private void BuildScreen(SceneObject root)
    {
        WidgetKit.Title(root, "Buttons", "Press the buttons and the toggles");

        Battle = WidgetKit.Button(root, "Battle", WidgetKit.Main, Vector2.Zero, BattleButtonCentre, new Vector2(620f, 176f));
        Battle.OnPressedTimeline = Director(Battle.SceneObject, ButtonTimelines.Pressed);
        Counter = WidgetKit.Caption(root.AddRect("Counter", Vector2.Zero, new Vector2(540f, 1205f), new Vector2(800f, 60f)), "Not pressed yet");

        Locked = WidgetKit.Button(root, "Locked", WidgetKit.RaisedPanel, Vector2.Zero, LockedButtonCentre, new Vector2(620f, 150f));
        Locked.SceneObject.FindInChildren<Label>(includeInactive: true)!.Color = WidgetKit.DisabledText;
        Locked.SceneObject.AddRect("Lock", new Vector2(0f, 0.5f), new Vector2(80f, 4f), new Vector2(64f, 64f)).AddImage(WidgetKit.DisabledText, "icons/lock").RaycastTarget = false;
        // The locked button gets the timeline for refused presses in place of the normal one, and
        // is disabled just below so that presses are refused.
        Locked.OnPressedDisabledTimeline = Director(Locked.SceneObject, ButtonTimelines.Refused);
        Locked.Enabled = false;

        var settings = WidgetKit.Panel(root, "Settings", new Vector2(540f, 700f), new Vector2(960f, 420f));
        WidgetKit.Header(settings.SceneObject, "Settings");
        Music = Toggle(settings.SceneObject, "Music", -190f, on: true);
        Toggle(settings.SceneObject, "Sound effects", -310f, on: false);

        LastTouch = WidgetKit.Caption(root.AddRect("LastTouch", Vector2.Zero, new Vector2(540f, 300f), new Vector2(900f, 60f)), "Touch anywhere");
        root.AddComponent<TouchDetectorComponent>().OnTouchEndedDetected += position =>
            LastTouch.Text = string.Format(CultureInfo.InvariantCulture, "Last touch ended at {0:0}, {1:0}", position.X, position.Y);
    }

    /// <summary>A switch: a track with a knob that the slider moves from left (off) to right (on).</summary>
    private static ToggleComponent Toggle(SceneObject panel, string caption, float y, bool on)
    {
        // The caption's name is suffixed with "Label" and the track's with "Toggle", which keeps
        // the two siblings apart. The label ignores touches, leaving the track's image as the
        // touch target.
        panel.AddRect(caption + "Label", new Vector2(0f, 1f), new Vector2(300f, y), new Vector2(520f, 70f)).AddLabel(caption, 44f, WidgetKit.Text, TextAlignment.Left).RaycastTarget = false;
        var track = panel.AddRect(caption + "Toggle", new Vector2(1f, 1f), new Vector2(-140f, y), new Vector2(160f, 80f));
        track.AddImage(WidgetKit.Line, "ui/panel", ImageType.Sliced);
        var fill = track.SceneObject.AddStretched("Fill");
        fill.AddImage(WidgetKit.Main, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        // The 40-unit inset at both ends leaves 80 of the track's 160 units for the knob's centre
        // to travel. At either end the 64-unit knob then stops 8 units short of the track's edge.
        var area = track.SceneObject.AddStretched("HandleArea", 40f);
        var knob = area.SceneObject.AddRect("Knob", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(64f, 64f));
        knob.AddImage(WidgetKit.Text, "ui/circle").RaycastTarget = false;
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = knob;
        // Sets the starting position directly, without playing a timeline.
        slider.Value = on ? 1f : 0f;
        var toggle = track.SceneObject.AddComponent<ToggleComponent>();
        // Both timelines write to the same slider and differ in direction: "on" runs from 0 to 1,
        // "off" from 1 to 0.
        toggle.OnToggleOnTimeline = Slide(track.SceneObject, slider, "on", 0f, 1f);
        toggle.OnToggleOffTimeline = Slide(track.SceneObject, slider, "off", 1f, 0f);
        return toggle;
    }

    /// <summary>A director that slides the knob from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static TimelineDirector Slide(SceneObject toggle, Slider slider, string name, float from, float to)
    {
        var director = Director(toggle, ButtonTimelines.Switch);
        // Both directors of a toggle play the same asset and would otherwise share the name
        // "toggle-switch".
        director.SceneObject.Name = name;
        // The shared clip's curve runs from 0 to 1; the start and final values set below map it to
        // this director's own ends, which is how one asset serves both directions. The callback
        // passes the tweened value to the slider.
        var sink = director.GetTweenTrack(ButtonTimelines.SwitchTrack, value => slider.Value = value);
        sink.StartValue = from;
        sink.FinalValue = to;
        return director;
    }

    private static TimelineDirector Director(SceneObject button, string timeline)
    {
        // The holder is named after the part behind the last slash: "widgets/button-pressed" gives
        // "button-pressed". Without a slash, LastIndexOf returns -1 and the whole name is kept.
        var holder = new SceneObject(timeline[(timeline.LastIndexOf('/') + 1)..]);
        holder.SetParent(button, keepWorldPlacement: false);
        var director = holder.AddComponent<TimelineDirector>();
        director.Asset = EngineLoop.Current.Assets.GetTimeline(timeline);
        return director;
    }

    /// <summary>The press sounds are the game's sound events; they arrive a frame or more after the scene.</summary>
    private static void LoadSounds(ButtonsScene scene)
    {
        var engine = EngineLoop.Current;
        // These four checks cover engine-wide state that may already be set up, for example by
        // another scene, so registration, pool creation and the updater component are not
        // repeated.
        if (!engine.Assets.Types.IsRegistered(nameof(AudioEventData))) AudioAssetTypes.Register(engine.Assets.Types);
        if (!engine.Audio.Clips.TryGet("clips/ui/tick", out _)) GameSounds.Register(engine.Audio);
        if (AudioEventManager.PoolSize == 0) AudioEventManager.Init(16);
        if (engine.Ui.EventSystem!.GetComponent<AudioSystemUpdaterComponent>() is null) engine.Ui.EventSystem.SceneObject.AddComponent<AudioSystemUpdaterComponent>();
        var press = new AssetReference("sounds/ui/button_press");
        var refused = new AssetReference("sounds/ui/button_disabled");
        var loader = new AssetLoader(press);
        loader.AddAssetReference(refused);
        loader.LoadAsync(done =>
        {
            // On a failed load the audio fields are left alone, and the buttons go on working
            // without sound.
            if (done.Status != AssetLoaderStatus.Succeeded) return;
            scene.Battle.OnPressedAudio = done.GetAsset<AudioEventData>(press);
            scene.Locked.OnPressedDisabledAudio = done.GetAsset<AudioEventData>(refused);
        });
    }
}
