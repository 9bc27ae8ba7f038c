/*
 * Assembles a complete screen stack in a running engine so that tests can click through it. Build
 * registers the view templates, creates the camera, event system and layers, hands them to a
 * ScreenMachine and presents the root state last. BuildScreen and BuildPopup fill the two views
 * and place their buttons from the same public centres that tests click, so layout and clicks stay
 * in step. ScaleEntry and TimelineOf supply the popup's entrance and exit, whose lengths the
 * transition handler works with.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI.Events;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Game.ScreenStack;
using Quenlark.Timeline.Utils;
using Quenlark.Timers;

namespace ScreenStack.Tests.Scenes;

/// <summary>
/// A full-screen state whose button pushes a popup over it; the popup's button pops it again. Built as the game
/// builds its main scene: a UI camera, the UI and world layers as stack delegates, the touch lock over the event
/// system, the loader over a screen-states catalogue and the handler timed by the views' transition sequences.
/// Positions are on the 1080 x 1920 reference, from the bottom-left.
/// </summary>
internal sealed class PopupOverScreenScene
{
    /// <summary>The centre of the screen's "Open popup" button.</summary>
    public static readonly Vector2 OpenPopupButton = new(540f, 360f);

    /// <summary>The centre of the popup's "Close" button.</summary>
    public static readonly Vector2 CloseButton = new(540f, 720f);

    /// <summary>
    /// Each view key is used twice, once to register the template and once in the state catalogue;
    /// the two uses must agree for a state to find its view.
    /// </summary>
    private const string ScreenView = "screenstack-test/screen/ui";
    private const string PopupView = "screenstack-test/popup/ui";
    private const string PopupBackground = "screenstack-test/popup-background";

    private PopupOverScreenScene(ScreenMachine machine, ScreenMachineTransitionHandler handler)
    {
        Machine = machine;
        Handler = handler;
    }

    public ScreenMachine Machine { get; }

    /// <summary>
    /// The scene is not disposable itself, so whoever builds it disposes of this handler when done.
    /// </summary>
    public ScreenMachineTransitionHandler Handler { get; }

    /// <summary>Builds the scene in <paramref name="engine"/> and presents the full-screen state; call between frames.</summary>
    public static PopupOverScreenScene Build(EngineLoop engine)
    {
        // Comes first because the layers template needs the background template, and the catalogue
        // below refers to the view keys registered here.
        var popupBackground = RegisterTemplates(engine.Assets);
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        // The touch locker is built over this object, so an event system the engine already has is
        // reused rather than joined by a second one that the lock would act on instead.
        var eventSystem = engine.Ui.EventSystem ?? new SceneObject("EventSystem").AddComponent<EventSystem>();

        var cameraObject = new SceneObject("UI Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = SceneUi.Background;

        // The callback captures the camera and the background template, so both must exist before
        // this point.
        var layersTemplate = engine.Assets.RegisterTemplate("screenstack-test/layers", root =>
        {
            var ui = root.AddComponent<ScreenUiLayerWithBackground>();
            ui.UiCamera = camera;
            ui.PopupBackgroundTemplate = popupBackground;
            root.AddComponent<ScreenWorldLayer>();
        });
        var layers = SceneObject.Instantiate(layersTemplate);

        var handler = new ScreenMachineTransitionHandler();
        // The catalogue is keyed by the Id constants that the states also set as their Descriptor.
        // Both delegates come from the one layers instance, whose template adds both components,
        // which is why the lookups are taken as non-null.
        var machine = new ScreenMachine(new ScreenMachineSettings
        {
            TouchLocker = new EventSystemTouchLocker(eventSystem),
            Loader = new ScreenMachineLoader(new ScreenStatesCatalog(
                Entry(SampleScreenState.Id, ScreenView),
                Entry(SamplePopupState.Id, PopupView))),
            TransitionHandler = handler,
            Delegates = [layers.GetComponent<ScreenUiLayerWithBackground>()!, layers.GetComponent<ScreenWorldLayer>()!],
        });
        // Build does not wait for the presentation to settle; the caller runs frames until the
        // state is current and the touch lock is free.
        machine.PresentState(new SampleScreenState(), null);
        return new PopupOverScreenScene(machine, handler);
    }

    /// <summary>Registers the view templates; gives the popup background's.</summary>
    private static SceneTemplate RegisterTemplates(AssetDatabase assets)
    {
        assets.RegisterTemplate(ScreenView, BuildScreen);
        assets.RegisterTemplate(PopupView, BuildPopup);
        return assets.RegisterTemplate(PopupBackground, root =>
        {
            SceneUi.ScreenCanvas(root);
            SceneUi.Image(SceneUi.Stretch(root, "Dim"), Engine.Color.Black.WithAlpha(0.6f));
        });
    }

    private static void BuildScreen(SceneObject root)
    {
        SceneUi.ScreenCanvas(root);
        var view = root.AddComponent<SampleScreenView>();
        var title = SceneUi.Rect(root, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(960f, 140f));
        SceneUi.Label(title.SceneObject, "Screen stack", 96f, SceneUi.Text, FontStyle.Bold);

        var panel = SceneUi.Rect(root, "Panel", new Vector2(0.5f, 0.5f), new Vector2(0f, 160f), new Vector2(920f, 640f));
        SceneUi.Image(panel, SceneUi.Panel, "ui/panel");
        var header = SceneUi.Rect(panel.SceneObject, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(820f, 90f));
        SceneUi.Label(header.SceneObject, "A full-screen state", 64f, SceneUi.Text, FontStyle.Bold);
        var body = SceneUi.Rect(panel.SceneObject, "Body", new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(800f, 300f));
        SceneUi.Label(body.SceneObject, "It is the root of the stack. The button below pushes a popup over it.", 44f, SceneUi.SecondaryText);

        // The anchor is the bottom centre, (540, 0) on the reference, so the position is what
        // remains of the button's centre: (540, 360) - (540, 0) = (0, 360).
        view.OpenPopupButton = SceneUi.Button(root, "Open popup", SceneUi.MainAction, new Vector2(0.5f, 0f), OpenPopupButton - new Vector2(540f, 0f), new Vector2(600f, 160f));
    }

    private static void BuildPopup(SceneObject root)
    {
        SceneUi.ScreenCanvas(root);
        var view = root.AddComponent<SamplePopupView>();
        var panel = SceneUi.Rect(root, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(880f, 760f));
        SceneUi.Image(panel, SceneUi.RaisedPanel, "ui/panel");
        var header = SceneUi.Rect(panel.SceneObject, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(780f, 90f));
        SceneUi.Label(header.SceneObject, "A popup", 64f, SceneUi.Text, FontStyle.Bold);
        var body = SceneUi.Rect(panel.SceneObject, "Body", new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(760f, 240f));
        SceneUi.Label(body.SceneObject, "Pushed over the screen, which stays dimmed behind it. Close pops it off the stack.", 44f, SceneUi.SecondaryText);
        // The panel is centred on the canvas, at (540, 960), and the button is placed from the
        // panel's centre: (540, 720) - (540, 960) = (0, -240). If the panel moves, this point must
        // move with it, or clicks on CloseButton will miss.
        var closeCentre = CloseButton - new Vector2(540f, 960f);
        view.CloseButton = SceneUi.Button(panel.SceneObject, "Close", SceneUi.SecondaryAction, new Vector2(0.5f, 0.5f), closeCentre, new Vector2(480f, 150f));

        var transitions = root.AddComponent<StateTransitionComponent>();
        // Only the panel is scaled, not the root that holds the canvas. The scene tests depend on
        // the 0.25 s length and the 0.9 starting scale.
        transitions.DefaultIn = ScaleEntry(panel.SceneObject, "In", 0.9f, 1f, 0.25);
        transitions.DefaultOut = ScaleEntry(panel.SceneObject, "Out", 1f, 0.9f, 0.15);
    }

    /// <summary>A director on <paramref name="target"/> playing one scale move bound to it.</summary>
    private static TimelineEntry ScaleEntry(SceneObject target, string name, float from, float to, double seconds)
    {
        // Each entry gets its own child object and director, so the entrance and the exit can be
        // bound and played separately.
        var holder = new SceneObject("Transition " + name);
        holder.SetParent(target, keepWorldPlacement: false);
        var director = holder.AddComponent<TimelineDirector>();
        director.Asset = TimelineOf("screenstack-test/popup/" + name.ToLowerInvariant(), timeline =>
        {
            var track = timeline.AddTrack<ScaleTrack>("Scale");
            track.CreateClip<ScaleClip>(0, seconds, configure: clip => (clip.From, clip.To) = (from, to));
        });
        // ScaleMixerBehaviour does nothing unless it is bound to a scene object. The binding is
        // set on the director because the asset may be one registered by an earlier call; its only
        // root track is the scale track, so index 0 holds in both cases.
        director.SetGenericBinding(director.Asset.RootTracks[0], target);
        return new TimelineEntry(director, null);
    }

    /// <summary>
    /// Returns the asset already loaded under the key, if there is one, and then never runs the
    /// build callback. Changed scales or times under a key that is already loaded would therefore
    /// have no effect.
    /// </summary>
    private static TimelineAsset TimelineOf(string key, Action<TimelineAsset> build)
    {
        var assets = EngineLoop.Current.Assets;
        return assets.IsLoaded(key) ? assets.GetTimeline(key) : assets.RegisterTimeline(key, build);
    }

    /// <summary>
    /// Fills in only the id and the UI view; no world view is named for either state.
    /// </summary>
    private static ScreenStateCatalogEntry Entry(string id, string uiView) => new() { Id = id, UiView = new AssetReference(uiView) };
}
