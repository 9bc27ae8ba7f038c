/*
 * Checks that FrameRoutineExecutor drives posted routines from the engine's frames. NewExecutor
 * ties an executor to a spawned component and to a looper on the engine's clock; tests post inside
 * app.Do, run frames and compare _steps and Running.
 */
using Engine.Headless;
using Engine.Scene;
using Quenlark.Threading;
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Threading;

public class FrameRoutineExecutorTests
{
    private readonly List<string> _steps = [];

    [Fact]
    public void Posted_routines_advance_one_step_per_frame_and_the_runner_stops_when_idle()
    {
        using var app = new HeadlessEngine();
        var executor = NewExecutor(app);

        app.Do(() =>
        {
            executor.Post(Routine("a", 2));
            executor.Post(Routine("b", 1));
        });
        // Posting marks the executor as running at once, but the first step waits for a frame.
        Assert.True(executor.Running);
        Assert.Empty(_steps);

        app.RunFrames(1);
        Assert.Equal(["a0"], _steps);
        app.RunFrames(5);
        Assert.Equal(["a0", "a1", "b0"], _steps);
        Assert.False(executor.Running);

        // Posting after the runner has stopped must start it again, or "c0" would not appear.
        app.Do(() => executor.Post(Routine("c", 1))).RunFrames(1);
        Assert.Equal(["a0", "a1", "b0", "c0"], _steps);
    }

    [Fact]
    public void A_failing_routine_does_not_leave_the_executor_marked_running()
    {
        // The routine's error ends up in the engine's log, so failing on logged errors is switched
        // off to let the test inspect it.
        using var app = new HeadlessEngine { FailOnLoggedErrors = false };
        var executor = NewExecutor(app);
        // Two frames are needed because Failing yields once and throws only on its second step.
        app.Do(() => executor.Post(Failing())).RunFrames(2);
        Assert.False(executor.Running);
        Assert.Single(app.LoggedErrors);

        app.Do(() => executor.Post(Routine("after", 1))).RunFrames(1);
        Assert.Equal(["after0"], _steps);
    }

    private FrameRoutineExecutor NewExecutor(HeadlessEngine app) => new()
    {
        Component = app.Spawn<Host>(),
        Looper = new EnumeratorLooper(app.Clock),
    };

    private IEnumerator<Null> Routine(string name, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            _steps.Add($"{name}{i}");
            yield return Null.Object;
        }
    }

    private static IEnumerator<Null> Failing()
    {
        yield return Null.Object;
        throw new InvalidOperationException("routine failed");
    }

    private sealed class Host : Component;
}
