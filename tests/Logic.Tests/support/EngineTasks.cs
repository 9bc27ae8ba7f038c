using Engine.Headless;

namespace Logic.Tests.Support;

public static class EngineTasks
{
    /// <summary>Starts <paramref name="start"/> on the engine's main thread, runs frames until its task ends and gives its result.</summary>
    public static T Complete<T>(this HeadlessEngine engine, Func<Task<T>> start) => engine.RunToEnd(start).GetAwaiter().GetResult();

    /// <summary>As <see cref="Complete"/> for a task that must fail; gives its error.</summary>
    public static Exception Fail<T>(this HeadlessEngine engine, Func<Task<T>> start)
    {
        var task = engine.RunToEnd(start);
        Assert.True(task.IsFaulted, "The task did not fail");
        return task.Exception!.InnerException!;
    }

    private static Task<T> RunToEnd<T>(this HeadlessEngine engine, Func<Task<T>> start)
    {
        Task<T> task = null!;
        engine.Do(() => task = start());
        engine.RunUntil(() => task.IsCompleted);
        return task;
    }
}
