namespace Engine.Assets;

/// <summary>
/// One batch load. It completes on the main thread in a frame after the one that asked for it, never during
/// the call: then <see cref="Status"/> is set, <see cref="Completed"/> is raised and <see cref="Task"/> completes
/// (continuations on the main thread run in that frame's pump). A failed batch holds nothing: the first error
/// in reference order is <see cref="OperationException"/> and faults <see cref="Task"/>.
/// </summary>
public sealed class AssetLoadOperation
{
    private readonly AssetDatabase _database;
    private readonly TaskCompletionSource<IReadOnlyList<Asset>> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Action<AssetLoadOperation>? _completed;
    private IReadOnlyList<Asset> _result = [];

    internal AssetLoadOperation(AssetDatabase database, IReadOnlyList<AssetReference> references, int requestFrame)
    {
        _database = database;
        References = references;
        RequestFrame = requestFrame;
    }

    /// <summary>The batch in the order given; the result keeps this order.</summary>
    public IReadOnlyList<AssetReference> References { get; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public bool IsDone { get; private set; }

    public AssetLoadStatus Status { get; private set; }

    public Exception? OperationException { get; private set; }

    /// <summary>The loaded assets, one per reference in order.</summary>
    public IReadOnlyList<Asset> Result
    {
        get
        {
            if (!IsValid) throw new InvalidOperationException("The asset load was released");
            if (!IsDone) throw new InvalidOperationException("The asset load has not completed yet");
            if (Status == AssetLoadStatus.Failed)
                throw new InvalidOperationException($"The asset load failed: {OperationException!.Message}", OperationException);
            return _result;
        }
    }

    /// <summary>Completes with <see cref="Result"/>, faults with <see cref="OperationException"/>, or is cancelled when released before completing.</summary>
    public Task<IReadOnlyList<Asset>> Task => _done.Task;

    /// <summary>Raised once on completion; a handler added after completion is called in the next pump.</summary>
    public event Action<AssetLoadOperation>? Completed
    {
        add
        {
            if (value is null) return;
            if (IsDone) _database.PostToMainThread(() => value(this));
            else _completed += value;
        }
        remove => _completed -= value;
    }

    internal int RequestFrame { get; }

    /// <summary>Gives back what the batch holds; loaded assets nothing else holds are unloaded. Releasing twice does nothing.</summary>
    public void Release()
    {
        if (!IsValid) return;
        IsValid = false;
        if (IsDone)
        {
            if (Status == AssetLoadStatus.Succeeded) _database.ReleaseKeys(References);
        }
        else
        {
            _done.TrySetCanceled();
        }
        _result = [];
    }

    internal void Succeed(IReadOnlyList<Asset> result)
    {
        _result = result;
        Finish(AssetLoadStatus.Succeeded, null);
        _done.TrySetResult(result);
    }

    internal void Fail(Exception error)
    {
        Finish(AssetLoadStatus.Failed, error);
        _done.TrySetException(error);
    }

    private void Finish(AssetLoadStatus status, Exception? error)
    {
        IsDone = true;
        Status = status;
        OperationException = error;
        var handlers = _completed;
        _completed = null;
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList().Cast<Action<AssetLoadOperation>>())
        {
            try
            {
                handler(this);
            }
            catch (Exception e)
            {
                _database.ReportError(e);
            }
        }
    }
}
