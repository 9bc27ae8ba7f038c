/*
 * Steps an enumerator until it ends, throws or is stopped. Step advances the body and calls Stop
 * once nothing is left, and Stop disposes the body at most once.
 */
using System.Collections;

namespace Engine.Scene;

/// <summary>A step-wise routine owned by a component, advanced once per frame by the scene lifecycle.</summary>
internal sealed class FrameRoutine(Component owner, IEnumerator body)
{
    public Component Owner => owner;

    public bool Stopped { get; private set; }

    public void Step()
    {
        if (Stopped) return;
        bool more;
        try
        {
            more = body.MoveNext();
        }
        catch (Exception e)
        {
            owner.SceneObject.Engine.Log.Exception(e);
            more = false;
        }
        if (!more) Stop();
    }

    public void Stop()
    {
        if (Stopped) return;
        // Set before disposal, so a Stop or Step call from the body's finally blocks returns at
        // once.
        Stopped = true;
        if (body is not IDisposable disposable) return;
        try
        {
            disposable.Dispose();
        }
        catch (Exception e)
        {
            owner.SceneObject.Engine.Log.Exception(e);
        }
    }
}
