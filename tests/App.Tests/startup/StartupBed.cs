using Engine.Assets;
using Engine.Headless;
using Engine.Scene;
using Quenlark.ApplicationEvents;
using Quenlark.Audio;
using Quenlark.Localization;
using Quenlark.Native.Desktop;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Content.Startup;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Game;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Views;
using Quenlark.Threading;
using Quenlark.Timers;
using Tessarine.Testing;
using Tessarine.Testing.Content;

namespace App.Tests.Startup;

/// <summary>
/// The Startup screen over the shipped content, headless: its own view from the game's template, a recording
/// screen machine and factory, the desktop native layer, and a save written beforehand when the test gives one.
/// </summary>
internal sealed class StartupBed : IDisposable
{
    public const string SaveKey = "PlayerUserDocument.player1";

    /// <summary>The shipped content set, copied once for the start-up tests.</summary>
    internal static readonly Lazy<string> SharedContentRoot = new(() =>
    {
        using var content = GameContent.Load();
        return content.Engine.ContentRoot;
    });

    private readonly IDisposable nativeLayer;

    public StartupBed()
    {
        Engine = new HeadlessEngine(contentRoot: SharedContentRoot.Value);
        GameContentSetup.Register(Engine.Loop);
        Host = new DesktopNativeHost(Engine.Loop, BuildSettings.Parse(DesktopBed.BuildJson, _ => null, "test build settings"));
        nativeLayer = TestNativeLayer.Use(Host);
        Engine.Do(() =>
        {
            var systems = new SceneObject("Systems");
            systems.AddComponent<HeartbeatSystemComponent>();
            systems.AddComponent<MainExecutor>();
            systems.AddComponent<AudioSystemUpdaterComponent>();
            Localizer.Instance = new Localizer(new AssetLocalizationLoader(
                new AssetReference(GameScenes.LocalizationKeys),
                new Dictionary<string, AssetReference> { ["en"] = new(GameScenes.EnglishTranslations) }));
        });
    }

    public HeadlessEngine Engine { get; }

    public DesktopNativeHost Host { get; }

    public RecordingScreenMachine Machine { get; } = new();

    public ApplicationEventsHandler Events { get; } = new();

    public List<float> Progress { get; } = [];

    public Context? FinishedContext { get; private set; }

    public StartupStateController? Controller { get; private set; }

    public void Save(PlayerUserData player) => Engine.Do(() => new PlayerRepository().SavePlayer(player));

    public void SaveRaw(string text) => Engine.Do(() => Engine.Loop.Preferences.SetString(SaveKey, text));

    /// <summary>Creates the Startup screen and runs frames until its boot ends; a failing boot logs, which fails the test.</summary>
    public void Boot()
    {
        Engine.Do(() =>
        {
            var template = Engine.LoadNow<SceneTemplate>(StartupViewTemplate.Key);
            var view = Engine.Loop.Scenes.Instantiate(template).GetComponent<StartupStateUiView>()!;
            var controller = new StartupStateController(new RecordingScreenStateFactory()) { ProgressObserver = Progress.Add };
            var args = new StartupStateArgs { ApplicationEventsDispatcher = Events };
            args.OnInitializationFinished += context => FinishedContext = context;
            IStateBase state = controller;
            state.BindScreenMachine(Machine);
            state.BindUiView(view);
            state.OnCreate(args);
            Controller = controller;
        });
        Engine.RunFramesUntil(() => Controller!.Boot!.IsCompleted, TimeSpan.FromSeconds(60));
        Assert.True(Controller!.Boot!.IsCompleted, "The boot did not end");
    }

    /// <summary>The one screen change the boot asked for.</summary>
    public (string Operation, string Screen, StateArgs? Args) FirstScreen()
    {
        var call = Assert.Single(Machine.Calls);
        return (call.Operation, ((RecordingScreenStateFactory.NamedState)call.State).Operation, call.Args);
    }

    /// <summary>The preference file as the engine writes it.</summary>
    public string SavedPreferences()
    {
        Engine.Do(() => Engine.Loop.Preferences.Save());
        return File.ReadAllText(Engine.Loop.Preferences.FilePath);
    }

    public void Dispose()
    {
        Host.Dispose();
        Engine.Dispose();
        nativeLayer.Dispose();
    }
}
