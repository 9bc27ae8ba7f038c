using Engine.Headless;

namespace Tessarine.Testing;

public static class EngineTasks
{
    /// <summary>As <see cref="HeadlessEngine.Complete"/> for a task that must fail; gives its error.</summary>
    public static Exception Fail<T>(this HeadlessEngine engine, Func<Task<T>> start)
    {
        var task = engine.RunToEnd(start);
        Assert.True(task.IsFaulted, "The task did not fail");
        return task.Exception!.InnerException!;
    }
}
