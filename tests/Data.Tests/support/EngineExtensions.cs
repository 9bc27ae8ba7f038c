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

    /// <summary>Starts <paramref name="start"/> on the engine's main thread and runs frames until its task ends.</summary>
    public static Task<T> RunToEnd<T>(this HeadlessEngine engine, Func<Task<T>> start)
    {
        Task<T> task = null!;
        engine.Do(() => task = start());
        engine.RunUntil(() => task.IsCompleted);
        return task;
    }
}
