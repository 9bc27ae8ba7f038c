using Engine;
using Engine.Assets;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI.Events;
using Quenlark.Audio;
using Quenlark.ScreenStack;
using Quenlark.Threading;
using Quenlark.Timers;
using Quenlark.Tessarine.Content.Look;

namespace Quenlark.Tessarine.Game;

/// <summary>
/// The game's two scenes: the first holds only the bootstrap, which loads the main one; the main scene holds the
/// UI camera and event system, the screen layers, the per-frame systems (timers, the main-thread queue, sound)
/// and the three components that own the run.
/// </summary>
public static class GameScenes
{
    public const string Bootstrap = "scenes/bootstrap";
    public const string Main = "scenes/main";

    public const string CatalogIndex = "catalogs/index";
    public const string LocalizationKeys = "localization/keys";
    public const string EnglishTranslations = "localization/en";

    private static readonly Color Background = HouseColors.Background;

    /// <param name="engine">The engine to register the scenes with.</param>
    /// <param name="popupBackground">The veil the screen layers put behind a popup.</param>
    public static void Register(EngineLoop engine, SceneTemplate popupBackground)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(popupBackground);
        engine.Scenes.Register(Bootstrap, _ =>
            new SceneObject("Bootstrap").AddComponent<BootstrapComponent>().MainScene = new AssetReference(Main));
        engine.Scenes.Register(Main, _ => BuildMain(popupBackground));
    }

    private static void BuildMain(SceneTemplate popupBackground)
    {
        var eventSystem = new SceneObject("EventSystem").AddComponent<EventSystem>();
        var camera = new SceneObject("UI Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Background;

        var layers = new SceneObject("Screen Layers");
        var uiLayer = layers.AddComponent<ScreenUiLayerWithBackground>();
        uiLayer.UiCamera = camera;
        uiLayer.PopupBackgroundTemplate = popupBackground;
        var worldLayer = layers.AddComponent<ScreenWorldLayer>();

        var systems = new SceneObject("Systems");
        systems.AddComponent<HeartbeatSystemComponent>();
        systems.AddComponent<MainExecutor>();
        systems.AddComponent<AudioSystemUpdaterComponent>();

        var application = new SceneObject("Application");
        var events = application.AddComponent<ApplicationEventsHandlerComponent>();
        var localization = application.AddComponent<LocalizationConfiguration>();
        localization.Keys = new AssetReference(LocalizationKeys);
        localization.EnglishTranslations = new AssetReference(EnglishTranslations);
        var main = application.AddComponent<MainComponent>();
        main.ScreenMachineDelegates = [uiLayer, worldLayer];
        main.EventSystem = eventSystem;
        main.CatalogIndex = new AssetReference(CatalogIndex);
        main.ApplicationEventsHandler = events;
    }
}
