using Engine.Scene;
using Quenlark.Util;

namespace Quenlark.Threading;

/// <summary>Steps an <see cref="EnumeratorLooper"/> once per frame through a frame routine of <see cref="Component"/>, which runs only while work remains. The owner fills the three members.</summary>
public sealed class FrameRoutineExecutor
{
    public Component? Component { get; set; }

    public EnumeratorLooper? Looper { get; set; }

    public bool Running { get; set; }

    public void Post(IEnumerator<Null> routine) => PostAtTime(routine, RequireLooper().UtcNow);

    public void PostAtTime(IEnumerator<Null> routine, DateTime time)
    {
        RequireLooper().Schedule(routine, time);
        if (Running) return;
        var host = Component ?? throw new InvalidOperationException("FrameRoutineExecutor has no Component to run on");
        host.StartRoutine(Run());
    }

    /// <summary>Marks itself running and waits a frame, then steps the looper every frame until it has no work. Running is cleared however it ends.</summary>
    private IEnumerator<Null> Run()
    {
        Running = true;
        try
        {
            yield return Null.Object;
            while (RequireLooper().LoopOnce()) yield return Null.Object;
        }
        finally
        {
            Running = false;
        }
    }

    private EnumeratorLooper RequireLooper() => Looper ?? throw new InvalidOperationException("FrameRoutineExecutor has no Looper");
}
