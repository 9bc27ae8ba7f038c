/*
 * Sets up a small working screen stack in the current engine: one full screen and one popup that
 * can be opened over it and closed. Build registers the view templates and timelines first, then
 * creates the input, camera and layers, and hands them to a machine that presents the first state.
 * From there control runs through clicks: a view raises its event, and its state asks the machine
 * to push or pop. The catalogue ties each state's id to a template key, and the popup carries its
 * own in and out transitions, which the handler shared by the machine and the returned object
 * deals with.
 */
using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Headless;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Transitions;
using Quenlark.Tessarine.Game.ScreenStack;
using Quenlark.Timeline.Utils;
using Quenlark.Timers;
using Quenlark.Tessarine.Content.Look;

namespace Quenlark.Tessarine.Content.ScreenStack.TestScenes;

/// <summary>
/// A full-screen state whose button pushes a popup over it; the popup's button pops it again. Built as the game's
/// main scene builds its machine: a UI camera, the UI layer with the popup background and the world layer as stack
/// delegates, the touch lock over the event system, the loader over a screen-states catalogue and the handler timed
/// by the views' transitions (the popup's panel slides in and out on the screens' default timelines).
/// Positions are on the 1080 x 1920 reference, origin bottom-left.
/// </summary>
public sealed class PopupOverScreenScene
{
    public const string Name = "screenstack/popup-over-screen";

    /// <summary>The centre of the screen's "Open popup" button.</summary>
    public static readonly Vector2 OpenPopupButtonCentre = new(540f, 360f);

    /// <summary>The centre of the popup's "Close" button.</summary>
    public static readonly Vector2 CloseButtonCentre = new(540f, 740f);

    /// <summary>A point of the popup's panel clear of its text and button.</summary>
    public static readonly Vector2 PopupPanelPoint = new(130f, 1000f);

    public static readonly Color Background = HouseColors.Background;
    public static readonly Color Panel = HouseColors.Panel;
    public static readonly Color RaisedPanel = HouseColors.RaisedPanel;

    /// <summary>The popup background's black, over whatever lies below it.</summary>
    public const float DimAlpha = 0.6f;

    /// <summary>
    /// Each key is used twice, once to register the template and once in the catalogue entry that
    /// refers to it, so both must stay the same string.
    /// </summary>
    private const string ScreenView = "screenstack/sample-screen/ui";
    private const string PopupView = "screenstack/sample-popup/ui";
    private const string PopupBackground = "screenstack/popup-background";

    private static readonly Color Text = HouseColors.Text;
    private static readonly Color SecondaryText = HouseColors.SecondaryText;
    private static readonly Color MainAction = HouseColors.MainAction;
    private static readonly Color SecondaryAction = HouseColors.SecondaryAction;

    /// <summary>
    /// Private, so Build is the way to get an instance and the machine has already been told to
    /// present its first state.
    /// </summary>
    private PopupOverScreenScene(ScreenMachine machine, ScreenMachineTransitionHandler handler)
    {
        Machine = machine;
        Handler = handler;
    }

    public ScreenMachine Machine { get; }

    public ScreenMachineTransitionHandler Handler { get; }

    /// <summary>
    /// Drops Build's result; code that needs the machine or the handler calls Build itself.
    /// </summary>
    [TestScene(Name)]
    public static void Create() => Build();

    /// <summary>Builds the scene in the current engine and presents the full-screen state; call between frames.</summary>
    public static PopupOverScreenScene Build()
    {
        var engine = EngineLoop.Current;
        var popupBackground = RegisterTemplates(engine.Assets);
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        // An event system already in the engine is reused, and the touch lock below is put over
        // that same one.
        var eventSystem = engine.Ui.EventSystem ?? new SceneObject("EventSystem").AddComponent<EventSystem>();

        var camera = new SceneObject("UI Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // BuildScreen adds no backdrop image, so this colour is what shows around its panel.
        camera.BackgroundColor = Background;

        // The builder captures this build's camera and background template, so both must exist
        // before it is registered.
        var layersTemplate = engine.Assets.RegisterTemplate("screenstack/layers", root =>
        {
            var ui = root.AddComponent<ScreenUiLayerWithBackground>();
            ui.UiCamera = camera;
            ui.PopupBackgroundTemplate = popupBackground;
            root.AddComponent<ScreenWorldLayer>();
        });
        var layers = SceneObject.Instantiate(layersTemplate);

        var handler = new ScreenMachineTransitionHandler();
        // The entries use the same Id constants the states set as their Descriptor. Both delegates
        // are found on the layers object because its template adds them, which is why the lookups
        // are taken as non-null.
        var machine = new ScreenMachine(new ScreenMachineSettings
        {
            TouchLocker = new EventSystemTouchLocker(eventSystem),
            Loader = new ScreenMachineLoader(new ScreenStatesCatalog(
                Entry(SampleScreenState.Id, ScreenView),
                Entry(SamplePopupState.Id, PopupView))),
            TransitionHandler = handler,
            Delegates = [layers.GetComponent<ScreenUiLayerWithBackground>()!, layers.GetComponent<ScreenWorldLayer>()!],
        });
        machine.PresentState(new SampleScreenState(), null);
        return new PopupOverScreenScene(machine, handler);
    }

    /// <summary>Registers the view templates and the transitions they play; gives the popup background's template.</summary>
    private static SceneTemplate RegisterTemplates(AssetDatabase assets)
    {
        // PanelIn stands for the whole set of timelines: when it is loaded, registration is
        // skipped. This comes before the popup's template because BuildPopup looks the timelines
        // up by key.
        if (!assets.IsLoaded(ScreenTransitionTimelines.PanelIn)) ScreenTransitionTimelines.Register(assets);
        assets.RegisterTemplate(ScreenView, BuildScreen);
        assets.RegisterTemplate(PopupView, BuildPopup);
        return assets.RegisterTemplate(PopupBackground, root =>
        {
            // The canvas and its rect come first, so the dimming image has a rect to stretch over.
            ScreenCanvas(root);
            root.AddStretched("Dim").AddImage(Color.Black.WithAlpha(DimAlpha));
        });
    }

    private static void BuildScreen(SceneObject root)
    {
        ScreenCanvas(root);
        var view = root.AddComponent<SampleScreenView>();
        Bold(root.AddRect("Title", new Vector2(0.5f, 1f), new Vector2(0f, -210f), new Vector2(960f, 140f)).AddLabel("Screen stack", 96f, Text));

        var panel = root.AddRect("Panel", new Vector2(0.5f, 0.5f), new Vector2(0f, 240f), new Vector2(920f, 480f));
        panel.AddImage(Panel, "ui/panel", ImageType.Sliced);
        Bold(panel.SceneObject.AddRect("Header", new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(820f, 90f)).AddLabel("A full-screen state", 64f, Text));
        panel.SceneObject.AddRect("Body", new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(800f, 240f))
            .AddLabel("The root of the stack. The button below pushes a popup over it; the popup's button pops it again.", 44f, SecondaryText, TextAlignment.Top);

        // The anchor is the bottom centre, (540, 0) on the reference, so subtracting it turns the
        // screen point (540, 360) into the offset (0, 360).
        view.OpenPopupButton = AddButton(root, "Open popup", MainAction, new Vector2(0.5f, 0f), OpenPopupButtonCentre - new Vector2(540f, 0f), new Vector2(620f, 176f));
    }

    private static void BuildPopup(SceneObject root)
    {
        ScreenCanvas(root);
        var view = root.AddComponent<SamplePopupView>();
        // Centred on the reference, the panel spans x 100 to 980 and y 640 to 1280.
        // PopupPanelPoint at x 130 is therefore inside it, left of the header, which starts at
        // 150.
        var panel = root.AddRect("Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(880f, 640f));
        panel.AddImage(RaisedPanel, "ui/panel", ImageType.Sliced);
        Bold(panel.SceneObject.AddRect("Header", new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(780f, 90f)).AddLabel("A popup", 64f, Text));
        panel.SceneObject.AddRect("Body", new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(760f, 240f))
            .AddLabel("Pushed over the screen, which stays dimmed behind it. Close pops it off the stack.", 44f, SecondaryText, TextAlignment.Top);
        // The button is anchored to the panel's centre, which is the screen's centre (540, 960),
        // so (540, 740) becomes the offset (0, -220). Moving the panel would make
        // CloseButtonCentre wrong.
        view.CloseButton = AddButton(panel.SceneObject, "Close", SecondaryAction, new Vector2(0.5f, 0.5f), CloseButtonCentre - new Vector2(540f, 960f), new Vector2(480f, 150f));

        var transitions = root.AddComponent<StateTransitionComponent>();
        // In and out each get a director of their own, both bound to the same panel.
        transitions.DefaultIn = PanelTransition(root, panel.SceneObject, ScreenTransitionTimelines.PanelIn);
        transitions.DefaultOut = PanelTransition(root, panel.SceneObject, ScreenTransitionTimelines.PanelOut);
    }

    /// <summary>A director under <paramref name="root"/> that plays a panel transition on <paramref name="panel"/>.</summary>
    private static TimelineEntry PanelTransition(SceneObject root, SceneObject panel, string timeline)
    {
        // The holder is named after the key's last segment; a key with no slash gives index -1,
        // plus 1 is 0, and so the whole key.
        var holder = new SceneObject(timeline[(timeline.LastIndexOf('/') + 1)..]);
        holder.SetParent(root, keepWorldPlacement: false);
        var director = holder.AddComponent<TimelineDirector>();
        director.Asset = EngineLoop.Current.Assets.GetTimeline(timeline);
        // The timeline names only tracks, so the objects are bound here: the transform for the
        // panel's movement and the object itself for its activation.
        director.SetBinding(ScreenTransitionTimelines.PanelTrack, panel.Transform);
        director.SetBinding(ScreenTransitionTimelines.PanelActivationTrack, panel);
        return new TimelineEntry(director, []);
    }

    private static void ScreenCanvas(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
    }

    /// <summary>
    /// The caption also names the object, so changing the text renames it. The image on the same
    /// object is what the pointer hits.
    /// </summary>
    private static Button AddButton(SceneObject parent, string caption, Color color, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = parent.AddRect(caption, anchor, position, size);
        rect.AddImage(color, "ui/button", ImageType.Sliced);
        var label = Bold(rect.SceneObject.AddStretched("Label").AddLabel(caption, 64f, Text));
        // Keeps the label from catching the pointer in place of the button's own image.
        label.RaycastTarget = false;
        return rect.SceneObject.AddComponent<Button>();
    }

    /// <summary>
    /// Returns the label it was given, so the call can wrap AddLabel in one expression.
    /// </summary>
    private static Label Bold(Label label)
    {
        label.FontStyle = FontStyle.Bold;
        return label;
    }

    private static ScreenStateCatalogEntry Entry(string id, string uiView) => new() { Id = id, UiView = new AssetReference(uiView) };
}
