/*
 * Drives the recurring hooks of components and the stepping of routines. RunStart sets Started,
 * which RunUpdate and RunLateUpdate require, so it has to run before them for a component to be
 * updated in its first frame. Component hooks go through Call, which turns a Hook value into a
 * method call and logs what it throws; routines step through FrameRoutine, which does its own
 * logging.
 */
namespace Engine.Scene;

internal sealed partial class SceneLifecycle
{
    private enum Hook
    {
        Awake,
        OnEnable,
        Start,
        Update,
        LateUpdate,
        OnDisable,
        OnDestroy,
        Pause,
        Resume,
        FocusGained,
        FocusLost,
        Quit,
    }

    /// <summary>Starts the components that are enabled and have not started yet.</summary>
    public void RunStart()
    {
        // Start may add components; fixing the count leaves those appended for the next frame, and
        // indexing tolerates growth that would break a foreach.
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            if (!component.EnableNotified || component.Started || component.IsMarked) continue;
            // Set before the call, so a Start that throws is not retried and the component still
            // gets its updates.
            component.Started = true;
            Call(component, Hook.Start);
        }
    }

    public void RunUpdate() => RunFrameHook(Hook.Update);

    public void RunLateUpdate() => RunFrameHook(Hook.LateUpdate);

    /// <summary>Advances every running routine one step, in the order they were started.</summary>
    public void RunRoutines()
    {
        // A routine started during this loop took its first step in StartRoutine; the fixed count
        // keeps it from taking a second this frame.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (!routine.Owner.IsMarked) routine.Step();
        }
        _routines.RemoveAll(static r => r.Stopped);
    }

    public void BroadcastPause(bool paused) => Broadcast(paused ? Hook.Pause : Hook.Resume);

    public void BroadcastFocus(bool focused) => Broadcast(focused ? Hook.FocusGained : Hook.FocusLost);

    public void BroadcastQuit() => Broadcast(Hook.Quit);

    private void RunFrameHook(Hook hook)
    {
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            // A component first enabled during Update has EnableNotified but not Started, so it
            // gets no LateUpdate until RunStart has reached it.
            if (component.Started && component.EnableNotified && !component.IsMarked) Call(component, hook);
        }
    }

    /// <summary>Tells every enabled component of an active object, in adding order.</summary>
    private void Broadcast(Hook hook)
    {
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            // Started is not required here, so a notification can arrive before Start.
            if (component.EnableNotified && !component.IsMarked) Call(component, hook);
        }
    }

    private void Call(Component component, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: component.Awake(); break;
                case Hook.OnEnable: component.OnEnable(); break;
                case Hook.Start: component.Start(); break;
                case Hook.Update: component.Update(); break;
                case Hook.LateUpdate: component.LateUpdate(); break;
                case Hook.OnDisable: component.OnDisable(); break;
                case Hook.OnDestroy: component.OnDestroy(); break;
                case Hook.Pause: component.OnApplicationPause(true); break;
                case Hook.Resume: component.OnApplicationPause(false); break;
                case Hook.FocusGained: component.OnApplicationFocus(true); break;
                case Hook.FocusLost: component.OnApplicationFocus(false); break;
                case Hook.Quit: component.OnApplicationQuit(); break;
            }
        }
        catch (Exception e)
        {
            engine.Log.Exception(e);
        }
    }
}
