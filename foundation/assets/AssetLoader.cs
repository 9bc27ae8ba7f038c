using Engine.Assets;
using Engine.Loop;

namespace Quenlark.AssetLoading.Runtime;

/// <summary>
/// Loads a batch of assets of the calling thread's engine in one operation and hands them out by reference:
/// add the references, load once, take the assets, dispose to release them. The batch keeps the order of
/// addition without duplicates. Completion is reported on the main thread: the status is set, then the
/// callback given to <see cref="LoadAsync(Action{AssetLoader})"/> runs, then <see cref="OnComplete"/>, then the
/// load's task completes, faulting with the engine's error when the load failed.
/// </summary>
public sealed class AssetLoader : IDisposable
{
    private readonly List<AssetReference> _assetsToLoad = new(8);
    private readonly TaskCompletionSource _loaded = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private AssetLoadOperation? _loadOperation;

    public AssetLoader()
    {
    }

    public AssetLoader(AssetReference assetReference) => AddAssetReference(assetReference);

    /// <summary>Raised when the load completes, after the callback given to the load.</summary>
    public event Action<AssetLoader>? OnComplete;

    public AssetLoaderStatus Status { get; private set; } = AssetLoaderStatus.Created;

    public bool IsDone => _loadOperation is { IsDone: true };

    /// <summary>The engine's error of a failed load; null otherwise.</summary>
    public Exception? OperationException => _loadOperation?.OperationException;

    /// <summary>Adds a reference to the batch; a reference already in it is ignored, even once the load has started.</summary>
    public void AddAssetReference(AssetReference assetReference)
    {
        if (assetReference is not null && _assetsToLoad.Contains(assetReference)) return;
        if (assetReference is null || !assetReference.IsKeyValid)
            throw new ArgumentException("Asset reference not set");
        if (Status >= AssetLoaderStatus.Loading)
            throw new NotSupportedException("It is not possible to add assets after the operation has started!");
        _assetsToLoad.Add(assetReference);
        Status = AssetLoaderStatus.ReadyToLoad;
    }

    /// <summary>Starts the load and returns at once; <paramref name="onComplete"/> is called when it completes.</summary>
    public void LoadAsync(Action<AssetLoader>? onComplete)
    {
        if (Status == AssetLoaderStatus.Created)
            throw new NotSupportedException("Loading Asset Loader without assets is not supported!");
        if (Status != AssetLoaderStatus.ReadyToLoad)
            throw new NotSupportedException("Loading Asset Loader more than once is not supported!");
        Status = AssetLoaderStatus.Loading;
        _loadOperation = EngineLoop.Current.Assets.LoadAsync(_assetsToLoad);
        _loadOperation.Completed += operation => Complete(operation, onComplete);
    }

    /// <summary>Starts the load; the task completes after the completion callbacks, or faults with the engine's error.</summary>
    public Task LoadAsync()
    {
        LoadAsync(null);
        return _loaded.Task;
    }

    /// <summary>Loads a batch of one reference and gives its asset; every error is reported through the task.</summary>
    public async Task<T?> LoadAsync<T>() where T : class
    {
        if (_assetsToLoad.Count > 1)
            throw new InvalidOperationException("You should only use this method when loading one asset");
        await LoadAsync();
        return GetAsset<T>(_assetsToLoad[0]);
    }

    /// <summary>The loaded asset of <paramref name="assetReference"/>, or null when the engine gave none.</summary>
    public T? GetAsset<T>(AssetReference assetReference) where T : class
    {
        if (_loadOperation is not { IsValid: true, IsDone: true })
            throw new InvalidOperationException("Loading operation is not done yet.");
        var index = assetReference is null ? -1 : _assetsToLoad.IndexOf(assetReference);
        if (index < 0)
            throw new ArgumentOutOfRangeException(nameof(assetReference), $"Asset {assetReference?.Key} is not part of the loader.");
        if (Status == AssetLoaderStatus.Failed)
            throw new InvalidOperationException($"Loading operation failed: {OperationException!.Message}", OperationException);
        return _loadOperation.Result[index] switch
        {
            null => null,
            T asset => asset,
            var other => throw new InvalidCastException($"Asset {assetReference!.Key} is a {other.GetType().Name}, not a {typeof(T).Name}"),
        };
    }

    /// <summary>Releases the load and every asset it holds; a loader that never started a load releases nothing.</summary>
    public void Dispose()
    {
        if (_loadOperation is null) return;
        _loadOperation.Release();
        _loaded.TrySetCanceled();
    }

    private void Complete(AssetLoadOperation operation, Action<AssetLoader>? onComplete)
    {
        Status = operation.Status == AssetLoadStatus.Succeeded ? AssetLoaderStatus.Succeeded : AssetLoaderStatus.Failed;
        try
        {
            onComplete?.Invoke(this);
            OnComplete?.Invoke(this);
        }
        finally
        {
            if (Status == AssetLoaderStatus.Succeeded) _loaded.TrySetResult();
            else _loaded.TrySetException(operation.OperationException ?? new InvalidOperationException("The asset load failed"));
        }
    }
}
