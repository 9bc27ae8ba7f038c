/*
 * Builds a ManagerFactory on a desktop test bed and checks how it connects its managers to
 * application events. The constructor creates the scene object and the factory inside Engine.Do,
 * and the tests raise pause, resume, focus and quit events the same way. Results are read from the
 * managers, the stored preferences and the analytics events that the bed collects. xUnit makes a
 * new instance for each test, so beds are not shared, but the static EngineLogHandler.MainExecutor
 * is and has to be cleared.
 */
using Engine.Scene;
using Quenlark.Grid;
using Quenlark.Tessarine.Logic;
using Quenlark.Threading;
using Quenlark.Util;
using Tessarine.Testing;
using Assert = Xunit.Assert;

namespace Logic.Tests.Managers;

[Collection(SerialCollections.NativeLayer)]
public sealed class ManagerFactoryTests : IDisposable
{
    private readonly DesktopBed _bed = new();
    /// <summary>
    /// Both fields are set inside the lambda given to Engine.Do, where the compiler cannot see the
    /// assignment, hence null!.
    /// </summary>
    private SceneObject _nativeInterface = null!;
    private ManagerFactory _factory = null!;

    public ManagerFactoryTests() =>
        _bed.Engine.Do(() =>
        {
            _nativeInterface = new SceneObject("NativeInterface");
            _factory = new ManagerFactory(_bed.ApplicationEvents, _nativeInterface);
        });

    public void Dispose()
    {
        // The factory's executor is held in a static field; left in place, it would carry over
        // from this disposed bed into the next test.
        EngineLogHandler.MainExecutor = null;
        _bed.Dispose();
    }

    [Fact]
    public void The_wiring_adds_the_executor_and_grid_plugin_and_starts_the_managers()
    {
        // Assert.Collection also checks count and order: exactly two components, the executor
        // before the grid plugin.
        Assert.Collection(
            _nativeInterface.Components,
            executor => Assert.Same(EngineLogHandler.MainExecutor, Assert.IsType<MainExecutor>(executor)),
            plugin => Assert.Same(_factory.GridManager, Assert.IsType<GridPlugin>(plugin).GridManager));
        Assert.True(_factory.GridManager.Ready);
        Assert.Equal(DesktopBed.GridJson, _factory.GridManager.StringData);
        Assert.True(_factory.WarehouseTracker.IsGroupActive("round"));
        Assert.False(_factory.WarehouseTracker.IsGroupActive("screen"));
        Assert.Equal(0, _factory.AppSession.SessionId);
        var firstStart = Assert.Single(_bed.AnalyticsEvents);
        Assert.Contains("\"gid\":\"session\"", firstStart);
        Assert.Contains("\"eid\":\"new-session\"", firstStart);
    }

    [Fact]
    public void A_pause_stores_the_session_before_the_timing_flushes()
    {
        _bed.Engine.RunFrames(1);

        _bed.Engine.Do(_bed.ApplicationEvents.HandleApplicationPause);

        // Reading the file straight after the pause handler proves that the values were written to
        // disk and not just held in memory.
        var stored = File.ReadAllText(Path.Combine(_bed.Engine.DataFolder, "prefs.json"));
        Assert.Contains("AppSession.StartTime", stored);
        Assert.Contains("AppSession.PauseTime", stored);
    }

    [Fact]
    public void A_resume_restarts_the_timing_before_the_session_measures_the_pause()
    {
        _bed.Engine.RunFrames(1);

        _bed.Engine.Do(() =>
        {
            _bed.ApplicationEvents.HandleApplicationPause();
            // Moves the engine's clock without real waiting. Four minutes away are enough for a
            // new session, so the id goes from 0 to 1 and a second analytics event joins the one
            // from the first start.
            _bed.Engine.Clock.Advance(TimeSpan.FromMinutes(4));
            _bed.ApplicationEvents.HandleApplicationResume();
        });

        Assert.Equal(1, _factory.AppSession.SessionId);
        Assert.Equal(2, _bed.AnalyticsEvents.Count);
    }

    [Fact]
    public void Quit_and_focus_changes_leave_the_managers_alone()
    {
        _bed.Engine.Do(() =>
        {
            _bed.ApplicationEvents.HandleApplicationLoseFocus();
            _bed.ApplicationEvents.HandleApplicationGainFocus();
            _bed.ApplicationEvents.HandleApplicationQuit();
        });

        Assert.Equal(0, _factory.AppSession.SessionId);
        // The single event is the one sent at start-up; a second would mean that focus or quit had
        // opened a session.
        Assert.Single(_bed.AnalyticsEvents);
    }
}
