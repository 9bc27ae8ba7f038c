/*
 * Turns a component's hooks into journal lines, so a test can compare the exact order of calls
 * across objects.
 */
using Engine.Scene;

namespace Engine.Tests.Support;

/// <summary>Records every hook as "object:Hook" in the engine's journal.</summary>
public class Probe : Component
{
    /// <summary>
    /// Read afresh in each Update, so a callback may set it to null to run only once.
    /// </summary>
    public Action<Probe>? OnUpdate { get; set; }

    private void Note(string hook) => Journal.For(Engine).Add($"{SceneObject.Name}:{hook}");

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void Update()
    {
        // Noted before the callback runs, so lines that OnUpdate adds come after this one.
        Note("Update");
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Note("LateUpdate");

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "Pause" : "Resume");

    protected override void OnApplicationFocus(bool focused) => Note(focused ? "FocusGained" : "FocusLost");

    protected override void OnApplicationQuit() => Note("Quit");
}
