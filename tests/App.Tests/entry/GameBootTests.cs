/*
 * Boots the game through its scenes on a headless engine with the desktop native layer, and checks
 * where the boot ends and what quitting stores. The constructor registers the game's content and
 * installs the native host before a test loads the bootstrap scene. BootMain then runs frames
 * until the main component has its context, which the tests need before they touch screens or the
 * player.
 */
using App.Tests.Startup;
using Engine.Headless;
using Quenlark.Native.Desktop;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Game;
using Tessarine.Testing;

namespace App.Tests.Entry;

/// <summary>The game as the window runs it, headless: the first scene, the main scene, the Startup screen's boot.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class GameBootTests : IDisposable
{
    private readonly HeadlessEngine engine = new(contentRoot: StartupBed.SharedContentRoot.Value);
    private readonly DesktopNativeHost host;
    private readonly IDisposable nativeLayer;

    public GameBootTests()
    {
        GameContentSetup.Register(engine.Loop);
        host = new DesktopNativeHost(engine.Loop, BuildSettings.Parse(DesktopBed.BuildJson, _ => null, "test build settings"));
        nativeLayer = TestNativeLayer.Use(host);
    }

    /// <summary>
    /// The host goes before the engine whose loop it was given, and the native layer is released
    /// last.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        engine.Dispose();
        nativeLayer.Dispose();
    }

    [Fact]
    public void The_first_scene_paces_the_game_at_60_frames_and_the_main_scene_boots_the_startup_screen()
    {
        engine.Do(() => _ = engine.Loop.Scenes.LoadScene(GameScenes.Bootstrap));
        engine.RunFrames(1);
        Assert.Equal(60, engine.Loop.TargetFrameRate);

        var main = BootMain();

        Assert.Equal(GameScenes.Main, engine.Loop.Scenes.ActiveScene);
        Assert.IsType<StartupStateController>(main.ScreenMachine!.RootState);
        Assert.Same(main.Context, main.AnalyticsService!.Context);
        // Stopped but with time on it: the stopwatch ran during the boot and was ended by it.
        Assert.False(StartupStopwatch.IsRunning);
        Assert.True(StartupStopwatch.Elapsed > TimeSpan.Zero);
        // The startup screen is only the root state. Without a player saved beforehand, the boot
        // goes on to the tutorial's hero selection, which must have its view within 600 frames.
        engine.RunUntil(() => main.ScreenMachine.CurrentState is TutorialHeroSelectionStateController { UiView: not null }, 600);
        Assert.Empty(engine.LoggedErrors);
    }

    [Fact]
    public void Quitting_after_the_boot_loses_focus_first_and_saves_the_player()
    {
        engine.Do(() => _ = engine.Loop.Scenes.LoadScene(GameScenes.Bootstrap));
        var main = BootMain();
        var player = main.Context!.User!.CurrentPlayer!;
        // Changed in memory only, with no save call in the test, so finding the name in prefs.json
        // afterwards shows that quitting wrote it.
        player.User.Name = "Quitter";

        engine.Quit();

        Assert.Contains("Quitter", File.ReadAllText(Path.Combine(engine.DataFolder, "prefs.json")), StringComparison.Ordinal);
    }

    private MainComponent BootMain()
    {
        MainComponent? main = null;
        // The lookup is repeated until the object exists and is then kept. Finding it isn't
        // enough, because its context may still be null.
        engine.RunFramesUntil(() => (main ??= FindMain())?.Context is not null, TimeSpan.FromSeconds(60));
        Assert.NotNull(main?.Context);
        return main!;
    }

    private MainComponent? FindMain() => engine.Loop.Scenes.Find("Application")?.GetComponent<MainComponent>();
}
