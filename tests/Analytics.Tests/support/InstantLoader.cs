using Quenlark.ScreenStack;

namespace Analytics.Tests.Support;

/// <summary>A loader with no views that delivers at once, or holds each load until <see cref="Deliver"/> when <see cref="Hold"/> is set.</summary>
public sealed class InstantLoader : IScreenMachineLoader
{
    private readonly Queue<Action> _held = new();

    public bool Hold { get; set; }

    /// <summary>The views delivered for a state; none by default.</summary>
    public Func<IStateBase, StateContext> ViewsFor { get; set; } = _ => new StateContext();

    public void PreloadState(IStateBase state, StateArgs? data)
    {
    }

    public void LoadState(IStateBase state, StateArgs? data, Action<StateContext> onLoaded, Action<Exception> onFailed)
    {
        if (Hold) _held.Enqueue(() => onLoaded(ViewsFor(state)));
        else onLoaded(ViewsFor(state));
    }

    public void Deliver() => _held.Dequeue()();

    public void Interrupt() => _held.Clear();

    public void UnloadState(IStateBase state)
    {
    }
}
