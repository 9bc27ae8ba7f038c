using Engine.Assets;
using Engine.Collections;
using Engine.Loop;

namespace Engine.Scene;

/// <summary>
/// Scenes, templates and the live objects of one engine. Scenes are C# builders registered by key; a load
/// takes effect at the end of the frame, after end-of-frame destruction: every root that does not survive
/// scene loads is destroyed, then the builder creates the new scene's objects, which wake together once it
/// returns and start in the next frame.
/// </summary>
public sealed class SceneManager
{
    private readonly EngineLoop _engine;
    private readonly Dictionary<string, Action<EngineLoop>> _scenes = new(StringComparer.Ordinal);
    private readonly Queue<(string Key, TaskCompletionSource Done)> _requestedLoads = new();

    internal SceneManager(EngineLoop engine)
    {
        _engine = engine;
        Lifecycle = new SceneLifecycle(engine);
    }

    /// <summary>The key of the last loaded scene; null before the first load.</summary>
    public string? ActiveScene { get; private set; }

    /// <summary>The live root objects in creation order.</summary>
    public ReadOnlyListView<SceneObject> Roots => Lifecycle.Roots;

    internal SceneLifecycle Lifecycle { get; }

    public void Register(string key, Action<EngineLoop> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (AssetReference.ValidateKey(key) is { } problem) throw new ArgumentException(problem, nameof(key));
        if (!_scenes.TryAdd(key, build)) throw new ArgumentException($"Scene '{key}' is already registered", nameof(key));
    }

    public bool IsRegistered(string key) => _scenes.ContainsKey(key);

    /// <summary>Asks for the scene to be loaded at the end of this frame (the next one between frames); the task completes once it is built.</summary>
    public Task LoadScene(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!_scenes.ContainsKey(key)) throw new ArgumentException($"Scene '{key}' is not registered", nameof(key));
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _requestedLoads.Enqueue((key, done));
        return done.Task;
    }

    public Task LoadScene(AssetReference scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return LoadScene(scene.Key);
    }

    /// <summary>The first object of that name active in the hierarchy: roots in creation order, each searched depth first.</summary>
    public SceneObject? Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return Lifecycle.Find(name);
    }

    /// <summary>Builds a fresh tree from the template; its components wake together once the builder returns.</summary>
    public SceneObject Instantiate(SceneTemplate template, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (template.Engine != _engine) throw new ArgumentException("The template belongs to another engine", nameof(template));
        if (parent is not null && parent.Engine != _engine) throw new ArgumentException("The parent belongs to another engine", nameof(parent));
        Lifecycle.BeginConstruction();
        try
        {
            var root = new SceneObject(_engine, template.Name);
            try
            {
                template.Build(root);
            }
            catch
            {
                root.Destroy();
                throw;
            }
            if (parent is not null) root.SetParent(parent, keepWorldPlacement: false);
            return root;
        }
        finally
        {
            Lifecycle.EndConstruction();
        }
    }

    internal void LoadRequestedScenes()
    {
        while (_requestedLoads.TryDequeue(out var request))
        {
            Lifecycle.DestroySceneRoots();
            ActiveScene = request.Key;
            Exception? failure = null;
            Lifecycle.BeginConstruction();
            try
            {
                _scenes[request.Key](_engine);
            }
            catch (Exception e)
            {
                failure = e;
                _engine.Log.Exception(e);
            }
            finally
            {
                Lifecycle.EndConstruction();
            }
            if (failure is null) request.Done.TrySetResult();
            else request.Done.TrySetException(failure);
        }
    }

    internal void CancelRequestedLoads()
    {
        while (_requestedLoads.TryDequeue(out var request)) request.Done.TrySetCanceled();
    }
}
