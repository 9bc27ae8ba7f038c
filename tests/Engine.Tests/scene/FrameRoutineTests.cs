/*
 * Checks when a routine's steps run and that it is cleaned up when its object is deactivated.
 * Steps writes to the same journal as the Probe hooks, so one list shows how they interleave.
 */
using System.Collections;
using Engine.Headless;
using Engine.Tests.Support;

namespace Engine.Tests.Scene;

public class FrameRoutineTests
{
    [Fact]
    public void A_routine_runs_its_first_step_at_once_then_one_step_per_frame_between_update_and_late_update()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        var probe = app.Spawn<Probe>("p");
        app.RunFrames(1);
        journal.Clear();

        app.Do(() => probe.StartRoutine(Steps(journal, 2)));
        // No frame has run yet, so this entry must come from StartRoutine itself.
        Assert.Equal(["step 0"], journal);

        app.RunFrames(3);
        // The second frame resumes past the last yield, which ends the loop and records "end"; the
        // third has nothing left to resume.
        Assert.Equal(
            ["step 0", "p:Update", "step 1", "p:LateUpdate", "p:Update", "end", "p:LateUpdate", "p:Update", "p:LateUpdate"],
            journal);
    }

    [Fact]
    public void Deactivating_the_object_stops_the_routine_and_runs_its_finally()
    {
        using var app = new HeadlessEngine();
        var journal = Journal.For(app.Loop);
        var probe = app.Spawn<Probe>("p");
        app.Do(() => probe.StartRoutine(Steps(journal, 100)));
        app.RunFrames(1);

        app.Do(() => probe.SceneObject.SetActive(false)).RunFrames(2);

        // The filter leaves out the ordinary frame hooks. "end" comes before OnDisable, so the
        // routine is closed before the component hears of it.
        Assert.Equal(["step 0", "step 1", "end", "p:OnDisable"], journal.Where(e => e.StartsWith("step") || e is "end" or "p:OnDisable"));
        var error = Assert.Throws<InvalidOperationException>(() => app.Do(() => probe.StartRoutine(Steps(journal, 1))));
        Assert.Equal("Cannot start a routine on 'p': the object is inactive", error.Message);
    }

    /// <summary>
    /// The finally block records "end" both when the steps run out and when the enumerator is
    /// disposed early.
    /// </summary>
    private static IEnumerator Steps(List<string> journal, int steps)
    {
        try
        {
            for (var i = 0; i < steps; i++)
            {
                journal.Add($"step {i}");
                yield return null;
            }
        }
        finally
        {
            journal.Add("end");
        }
    }
}
