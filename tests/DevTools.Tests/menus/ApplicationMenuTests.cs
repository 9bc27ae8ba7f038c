/*
 * Checks the application menu's reset, backend toggle and crash button against a headless engine.
 * The reset test starts two engines in turn on the same data folder, so the second one sees just
 * what the first left on disk. `EngineApplication` stands between the menu and the engine: it
 * counts the quits and passes them on to the loop.
 */
using Engine.Headless;
using Quenlark.ApplicationEvents;
using Quenlark.Native;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Logic;
using Tessarine.Testing;

namespace DevTools.Tests.Menus;

public sealed class ApplicationMenuTests : IDisposable
{
    private const string SaveKey = "PlayerUserDocument.player1";

    /// <summary>
    /// A new GUID for each test instance keeps runs from finding each other's saves.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "tessarine-devtools-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
    }

    [Fact]
    public void Reset_and_quit_leaves_no_save_for_the_next_start_although_the_quit_saves_the_player()
    {
        // The block ends the first engine before the second one opens the same folder.
        using (var engine = new HeadlessEngine(dataFolder: dataFolder))
        {
            var events = engine.Spawn<ApplicationEventsComponent>();
            var application = new EngineApplication(engine);
            engine.Do(() =>
            {
                var player = Players.New();
                // The saver writes the player when the application events arrive, so quitting
                // could bring back the save that the reset has just removed.
                _ = new AutomaticPlayerSaver(player, events.Dispatcher);
                new PlayerRepository().SavePlayer(player);
                engine.Loop.Preferences.SetInt("DEBUG_SIMULATION", 1);
                engine.Loop.Preferences.Save();
            });
            // Proves that a save was on disk beforehand; otherwise the checks after the restart
            // would pass without any reset.
            Assert.True(File.ReadAllText(engine.Loop.Preferences.FilePath).Contains(SaveKey, StringComparison.Ordinal));

            engine.Do(() => new ApplicationMenu(application).ResetAndQuit());

            Assert.True(engine.Loop.HasQuit);
            Assert.Equal(1, application.Quits);
        }

        // A fresh engine reads its preferences from the folder, so values left in the first
        // engine's memory cannot hide a surviving key.
        using var nextStart = new HeadlessEngine(dataFolder: dataFolder);
        nextStart.Do(() =>
        {
            Assert.False(nextStart.Loop.Preferences.HasKey(SaveKey));
            Assert.False(nextStart.Loop.Preferences.HasKey("DEBUG_SIMULATION"));
            Assert.True(new PlayerRepository().IsNewPlayer);
        });
    }

    [Fact]
    public void The_development_backend_toggle_reads_and_writes_the_application()
    {
        using var engine = new HeadlessEngine(dataFolder: dataFolder);
        var application = new EngineApplication(engine);
        var menu = new ApplicationMenu(application) { UseDevelopmentBackend = true };

        Assert.True(application.UseDevelopmentBackend);
        // Changed behind the menu's back, to show that the menu reads the application and keeps no
        // copy.
        application.UseDevelopmentBackend = false;
        Assert.False(menu.UseDevelopmentBackend);
    }

    [Fact]
    public void Test_crash_always_throws_the_standard_not_implemented_error()
    {
        using var engine = new HeadlessEngine(dataFolder: dataFolder);

        var error = Assert.Throws<NotImplementedException>(() => new ApplicationMenu(new EngineApplication(engine)).TestCrash());

        // Compared with a fresh exception, so the check holds in whatever language the runtime
        // words its messages.
        Assert.Equal(new NotImplementedException().Message, error.Message);
    }

    /// <summary>Quits the engine as the desktop's native application does, which raises focus loss, pause and quit first.</summary>
    private sealed class EngineApplication(HeadlessEngine engine) : IApplication
    {
        public int Quits { get; private set; }

        public bool UseDevelopmentBackend { get; set; }

        public void Quit()
        {
            Quits++;
            engine.Loop.Quit();
        }

        public void AfterMainSceneLoad()
        {
        }
    }
}
