using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Support;

/// <summary>
/// A loader that journals its calls and delivers at once (the default), or holds each load until the test
/// delivers or fails it.
/// </summary>
public sealed class ScriptedLoader(Journal journal) : IScreenMachineLoader
{
    private readonly List<PendingLoad> _pending = [];

    public bool Immediate { get; set; } = true;

    /// <summary>The views handed over for a state; none by default.</summary>
    public Func<IStateBase, StateContext> ContextFor { get; set; } = _ => new StateContext();

    /// <summary>An error to throw from the load call itself for a state, or null.</summary>
    public Func<IStateBase, Exception?> ThrowFor { get; set; } = _ => null;

    public int PendingCount => _pending.Count;

    public void PreloadState(IStateBase state, StateArgs? data) => journal.Add($"preload {state}");

    public void LoadState(IStateBase state, StateArgs? data, Action<StateContext> onLoaded, Action<Exception> onFailed)
    {
        journal.Add($"load {state}");
        if (ThrowFor(state) is { } error) throw error;
        if (Immediate) onLoaded(ContextFor(state));
        else _pending.Add(new PendingLoad(state, onLoaded, onFailed));
    }

    public void Interrupt() => journal.Add("loader-interrupt");

    public void UnloadState(IStateBase state) => journal.Add($"unload {state}");

    /// <summary>Delivers the oldest held load.</summary>
    public void Deliver()
    {
        var load = Take();
        load.OnLoaded(ContextFor(load.State));
    }

    /// <summary>Fails the oldest held load with <paramref name="error"/>.</summary>
    public void Fail(Exception error) => Take().OnFailed(error);

    private PendingLoad Take()
    {
        var load = _pending[0];
        _pending.RemoveAt(0);
        return load;
    }

    private sealed record PendingLoad(IStateBase State, Action<StateContext> OnLoaded, Action<Exception> OnFailed);
}
