using Engine.Loop;

namespace Engine.Scene;

/// <summary>
/// A node of the scene: a name, a tag, an active flag, a parent and ordered children, a
/// <see cref="Scene.Transform"/> and ordered components. It belongs to the engine running on the
/// thread that created it.
/// </summary>
public sealed partial class SceneObject
{
    private string _name;
    private string _tag = "Untagged";

    /// <summary>Creates an active root object in the engine running on this thread.</summary>
    public SceneObject(string name = "SceneObject")
        : this(EngineLoop.Current, name)
    {
    }

    internal SceneObject(EngineLoop engine, string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (engine.HasQuit || engine.IsShuttingDown) throw new InvalidOperationException("The engine has quit");
        _name = name;
        Engine = engine;
        Transform = new Transform(this);
        engine.Scenes.Lifecycle.ObjectCreated(this);
    }

    public EngineLoop Engine { get; }

    public Transform Transform { get; }

    public string Name
    {
        get => _name;
        set => _name = value ?? throw new ArgumentNullException(nameof(value));
    }

    public string Tag
    {
        get => _tag;
        set => _tag = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>True once the object has been destroyed at the end of a frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether a scene load leaves this root object in place.</summary>
    public bool SurvivesSceneLoads { get; private set; }

    internal bool MarkedForDestroy { get; set; }

    /// <summary>Destroy was asked for and takes effect at the end of the frame; the object still stands until then.</summary>
    public bool IsDestroyPending => MarkedForDestroy && !IsDestroyed;

    /// <summary>Set while a template or scene builder is still filling the object; it counts as inactive meanwhile.</summary>
    internal bool UnderConstruction { get; set; }

    /// <summary>Keeps this root object (and its children) alive across scene loads.</summary>
    public void DontDestroyOnLoad()
    {
        if (Parent is not null)
            throw new InvalidOperationException($"Only a root object can survive scene loads, and '{Name}' has a parent");
        SurvivesSceneLoads = true;
    }

    /// <summary>Destroys the object and its children at the end of the frame (the next frame when called between frames).</summary>
    public void Destroy() => Engine.Scenes.Lifecycle.MarkForDestroy(this);

    /// <summary>Builds a fresh tree from <paramref name="template"/>, under <paramref name="parent"/> when given.</summary>
    public static SceneObject Instantiate(SceneTemplate template, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        return (parent?.Engine ?? EngineLoop.Current).Scenes.Instantiate(template, parent);
    }

    public override string ToString() => Name;
}
