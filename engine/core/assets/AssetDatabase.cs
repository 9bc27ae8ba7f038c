using Engine.Loop;
using Engine.Scene;

namespace Engine.Assets;

/// <summary>
/// The assets of one engine: JSON data assets and text assets under <see cref="ContentRoot"/>, and templates
/// registered in code. Loads are batched and complete in the asset step of a later frame, on the main thread,
/// in the order they were asked for. A loaded asset is shared by every batch that holds its key and is
/// unloaded when the last of them is released; a later load reads it again, with the same instance ids.
/// </summary>
public sealed partial class AssetDatabase
{
    private readonly EngineLoop _engine;
    private readonly Dictionary<string, SceneTemplate> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, LoadedAsset> _loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<int, string> _instanceOwners = [];
    private readonly List<AssetLoadOperation> _pending = [];

    internal AssetDatabase(EngineLoop engine, string contentRoot)
    {
        _engine = engine;
        ContentRoot = Path.GetFullPath(contentRoot);
    }

    /// <summary>The folder the keys of data and text assets are relative to.</summary>
    public string ContentRoot { get; }

    /// <summary>The config classes data assets can name.</summary>
    public AssetTypes Types { get; } = new();

    /// <summary>Registers a template under <paramref name="key"/>; <paramref name="build"/> fills the fresh root of each instance.</summary>
    public SceneTemplate RegisterTemplate(string key, Action<SceneObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (AssetReference.ValidateKey(key) is { } problem) throw new ArgumentException(problem, nameof(key));
        var template = new SceneTemplate(_engine, key, build);
        if (_timelines.ContainsKey(key)) throw new ArgumentException($"A timeline is already registered as '{key}'", nameof(key));
        if (!_templates.TryAdd(key, template)) throw new ArgumentException($"Template '{key}' is already registered", nameof(key));
        return template;
    }

    /// <summary>A template registered in code, which needs no load: views that instantiate one of a loaded config take it at once.</summary>
    /// <exception cref="KeyNotFoundException">No template is registered under <paramref name="key"/>.</exception>
    public SceneTemplate GetTemplate(string key) =>
        _templates.TryGetValue(key, out var template) ? template : throw new KeyNotFoundException($"No template is registered as '{key}'");

    /// <summary>Whether the asset of <paramref name="key"/> is held by some batch.</summary>
    public bool IsLoaded(string key) => _loaded.ContainsKey(key) || _templates.ContainsKey(key) || _timelines.ContainsKey(key);

    public AssetLoadOperation LoadAsync(AssetReference reference)
    {
        ArgumentNullException.ThrowIfNull(reference);
        return LoadAsync([reference]);
    }

    /// <summary>Starts one batch load; the result lists the assets in the order of <paramref name="references"/>.</summary>
    public AssetLoadOperation LoadAsync(IEnumerable<AssetReference> references)
    {
        ArgumentNullException.ThrowIfNull(references);
        var batch = references.ToArray();
        if (batch.Any(r => r is null)) throw new ArgumentException("A batch must not hold a null reference", nameof(references));
        var operation = new AssetLoadOperation(this, batch, _engine.Time.FrameCount);
        _pending.Add(operation);
        return operation;
    }

    /// <summary>Completes, in request order, the loads asked for before frame <paramref name="frame"/>.</summary>
    internal void CompleteRequests(int frame)
    {
        // Runs every frame: with nothing pending it must not allocate, so the lambdas that capture the frame live
        // in a method of their own (a captured parameter's closure is made on entry to the method that has it).
        if (_pending.Count == 0) return;
        CompleteDue(frame);
    }

    private void CompleteDue(int frame)
    {
        var due = _pending.Where(o => o.RequestFrame < frame).ToArray();
        _pending.RemoveAll(o => o.RequestFrame < frame);
        foreach (var operation in due)
        {
            if (operation.IsValid) Complete(operation);
        }
    }

    internal void CancelPending()
    {
        foreach (var operation in _pending) operation.Release();
        _pending.Clear();
    }

    internal void ReleaseKeys(IEnumerable<AssetReference> references)
    {
        foreach (var reference in references) Release(reference.Key);
    }

    internal void PostToMainThread(Action action) => _engine.MainThreadContext.Post(static state => ((Action)state!)(), action);

    internal void ReportError(Exception error) => _engine.Log.Exception(error);

    private void Complete(AssetLoadOperation operation)
    {
        var result = new Asset[operation.References.Count];
        for (var i = 0; i < result.Length; i++)
        {
            try
            {
                result[i] = Acquire(operation.References[i].Key);
            }
            catch (AssetLoadException error)
            {
                for (var j = 0; j < i; j++) Release(operation.References[j].Key);
                operation.Fail(error);
                return;
            }
        }
        operation.Succeed(result);
    }

    private Asset Acquire(string key)
    {
        if (AssetReference.ValidateKey(key) is { } problem) throw new AssetLoadException(key, problem);
        // An asset already held was found as the key's one file when it was loaded: it needs no new look at the
        // folder, which costs more than the rest of a repeated load (screens and models acquire held configs often).
        if (!_templates.ContainsKey(key) && !_timelines.ContainsKey(key) && _loaded.TryGetValue(key, out var held))
        {
            held.References++;
            return held.Asset;
        }
        var path = AssetFileReader.FindFile(ContentRoot, key);
        if (_templates.TryGetValue(key, out var template))
        {
            if (path is not null)
                throw new AssetLoadException(key, $"Asset '{key}' is ambiguous: a template and {Path.GetFileName(path)}");
            return template;
        }
        if (_timelines.TryGetValue(key, out var timeline))
        {
            if (path is not null)
                throw new AssetLoadException(key, $"Asset '{key}' is ambiguous: a timeline and {Path.GetFileName(path)}");
            return LoadTimeline(key, timeline);
        }
        if (path is null) throw new AssetLoadException(key, $"Asset '{key}' not found");

        var asset = AssetFileReader.Read(path, key, Types, out var objects);
        ClaimInstanceIds(key, objects);
        _loaded.Add(key, new LoadedAsset(asset, objects));
        return asset;
    }

    private void ClaimInstanceIds(string key, IReadOnlyList<Asset> objects)
    {
        for (var ordinal = 0; ordinal < objects.Count; ordinal++)
        {
            if (_instanceOwners.TryAdd(objects[ordinal].InstanceId, $"'{key}' object {ordinal}")) continue;
            var owner = _instanceOwners[objects[ordinal].InstanceId];
            for (var claimed = 0; claimed < ordinal; claimed++) _instanceOwners.Remove(objects[claimed].InstanceId);
            throw new AssetLoadException(key,
                $"Asset '{key}' object {ordinal} has the same instance id as {owner}; rename one of the two files");
        }
    }

    private void Release(string key)
    {
        if (!_loaded.TryGetValue(key, out var held)) return;
        if (--held.References > 0) return;
        _loaded.Remove(key);
        foreach (var asset in held.Objects) _instanceOwners.Remove(asset.InstanceId);
    }

    private sealed class LoadedAsset(Asset asset, IReadOnlyList<Asset> objects)
    {
        public Asset Asset { get; } = asset;

        public IReadOnlyList<Asset> Objects { get; } = objects;

        public int References { get; set; } = 1;
    }
}
