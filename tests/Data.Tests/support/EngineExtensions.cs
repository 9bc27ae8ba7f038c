using Engine.Assets;
using Engine.Headless;

namespace Data.Tests.Support;

public static class EngineExtensions
{
    /// <summary>Loads the assets of <paramref name="keys"/> in one batch straight from the engine and keeps them loaded.</summary>
    public static IReadOnlyList<Asset> LoadNow(this HeadlessEngine engine, params string[] keys)
    {
        var operation = engine.Loop.Assets.LoadAsync(keys.Select(key => new AssetReference(key)));
        engine.RunUntil(() => operation.IsDone);
        return operation.Result;
    }

    public static T LoadNow<T>(this HeadlessEngine engine, string key) where T : Asset => (T)engine.LoadNow([key])[0];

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
