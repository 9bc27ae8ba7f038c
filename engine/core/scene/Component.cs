using System.Collections;
using Engine.Loop;

namespace Engine.Scene;

/// <summary>
/// Behaviour attached to a <see cref="Scene.SceneObject"/>. The engine calls the lifecycle hooks in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the object is first active in the hierarchy (even while the component is disabled);</item>
/// <item><see cref="OnEnable"/> each time the component becomes enabled on an object active in the hierarchy;</item>
/// <item><see cref="Start"/> once, in the first frame in which the component is enabled, before its first <see cref="Update"/>;</item>
/// <item><see cref="Update"/> then <see cref="LateUpdate"/> every frame while enabled;</item>
/// <item><see cref="OnDisable"/> each time it stops being enabled and active, and before <see cref="OnDestroy"/>;</item>
/// <item><see cref="OnDestroy"/> once, at the end of the frame in which it (or its object) was destroyed, if it was awake.</item>
/// </list>
/// Pause, focus and quit notifications reach enabled components of active objects. An error raised by any hook is
/// logged to the engine log and does not stop the frame.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private List<FrameRoutine>? _routines;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public EngineLoop Engine => SceneObject.Engine;

    public Time Time => SceneObject.Engine.Time;

    /// <summary>Whether the component wants its frame hooks; a disabled component still wakes.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsAwake && !IsDestroyed) SceneObject.Engine.Scenes.Lifecycle.RefreshEnabled(this);
        }
    }

    /// <summary>Enabled, awake, and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => EnableNotified;

    /// <summary>True once the component (or its object) has been destroyed at the end of a frame.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool IsAwake { get; set; }

    internal bool EnableNotified { get; set; }

    internal bool Started { get; set; }

    internal bool MarkedForDestroy { get; set; }

    /// <summary>Marked for destruction, directly or through its object; such a component gets no more frame hooks.</summary>
    internal bool IsMarked => MarkedForDestroy || SceneObject.MarkedForDestroy;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Removes the component at the end of the frame (the next frame when called between frames).</summary>
    public void Destroy() => SceneObject.Engine.Scenes.Lifecycle.MarkForDestroy(this);

    /// <summary>
    /// Runs the routine's first step now and one more step every frame, after <see cref="Update"/> and before
    /// <see cref="LateUpdate"/>; a yielded value only ends the step. The routine stops when it finishes, raises an
    /// error (logged), its object becomes inactive or the component is destroyed.
    /// </summary>
    public void StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (IsDestroyed || IsMarked)
            throw new InvalidOperationException($"Cannot start a routine on a destroyed component of '{SceneObject.Name}'");
        if (!SceneObject.ActiveInHierarchy)
            throw new InvalidOperationException($"Cannot start a routine on '{SceneObject.Name}': the object is inactive");
        var running = new FrameRoutine(this, routine);
        running.Step();
        if (running.Stopped) return;
        _routines ??= [];
        _routines.RemoveAll(static r => r.Stopped);
        _routines.Add(running);
        SceneObject.Engine.Scenes.Lifecycle.AddRoutine(running);
    }

    internal void StopRoutines()
    {
        if (_routines is null) return;
        foreach (var routine in _routines) routine.Stop();
        _routines.Clear();
    }

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The application went to the background (<paramref name="paused"/> true) or came back.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }
}
