using Engine.Scene;

namespace Quenlark.Native.ExceptionHandlers;

/// <summary>
/// Unhooks the run's exception handler when the object it sits on goes, at the engine's quit: the runtime's
/// exception events are process-wide, and a handler left on them would keep a closed game's engine log, and with it
/// the whole game, alive in a process that goes on (a restart in the same process, a test run).
/// </summary>
internal sealed class ExceptionHandlerRelease : Component
{
    public IDisposable? Handler { get; set; }

    protected override void OnDestroy()
    {
        Handler?.Dispose();
        Handler = null;
    }
}
