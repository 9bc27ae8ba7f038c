using Engine.Assets;

namespace Engine.Headless;

public sealed partial class HeadlessEngine
{
    /// <summary>Loads the assets of <paramref name="keys"/> in one batch, running frames until it ends; they stay loaded.</summary>
    public IReadOnlyList<Asset> LoadNow(params string[] keys)
    {
        var operation = Loop.Assets.LoadAsync(keys.Select(key => new AssetReference(key)));
        RunUntil(() => operation.IsDone);
        return operation.Result;
    }

    /// <summary>Loads one asset as <see cref="LoadNow(string[])"/> does.</summary>
    public T LoadNow<T>(string key) where T : Asset => (T)LoadNow([key])[0];

    /// <summary>Starts <paramref name="start"/> on the main thread, runs frames until its task ends and gives its result (or its error).</summary>
    public T Complete<T>(Func<Task<T>> start) => RunToEnd(start).GetAwaiter().GetResult();

    /// <summary>Starts <paramref name="start"/> on the main thread and runs frames until its task has ended, however it ended.</summary>
    public Task<T> RunToEnd<T>(Func<Task<T>> start)
    {
        ArgumentNullException.ThrowIfNull(start);
        Task<T> task = null!;
        Do(() => task = start());
        RunUntil(() => task.IsCompleted);
        return task;
    }
}
