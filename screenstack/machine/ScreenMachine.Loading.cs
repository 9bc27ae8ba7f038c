using System.Runtime.ExceptionServices;
using Quenlark.ScreenStack.Logger;

namespace Quenlark.ScreenStack;

public sealed partial class ScreenMachine
{
    private readonly List<StateLoad> _pendingLoads = new(2);

    /// <summary>
    /// Binds the state to the machine, loads its views, binds them (world, then UI), applies the stack operation and
    /// runs <paramref name="continuation"/>. A load that fails, by the loader's callback or by an error from the
    /// call itself, undoes the transition's own part: the state is unloaded, the transition's lock released and the
    /// stack left as it was before the request; then the error travels on to whoever completed the load.
    /// </summary>
    private void LoadState(IStateBase state, StateArgs? data, StackOperation stackOperation, Action continuation)
    {
        ScreenStackLogger.Log("LoadState: {0}, data: {1}", state, data);
        state.BindScreenMachine(this);
        var load = new StateLoad(this, state, data, stackOperation, continuation);
        _pendingLoads.Add(load);
        try
        {
            _loader.LoadState(state, data, load.Loaded, load.Failed);
        }
        catch (Exception) when (load.Outcome == LoadOutcome.Pending)
        {
            load.Outcome = LoadOutcome.Failed;
            UndoLoad(load);
            throw;
        }
        if (load.Outcome is not (LoadOutcome.Failed or LoadOutcome.Abandoned)) state.OnDestroyed += _unloadState;
    }

    private void ApplyLoadedState(StateLoad load, StateContext context)
    {
        _pendingLoads.Remove(load);
        var state = load.State;
        ScreenStackLogger.Log("State loaded: {0}, data: {1}", state, load.Data);
        if (context.WorldView is { } worldView) state.BindWorldView(worldView);
        if (context.UiView is { } uiView) state.BindUiView(uiView);
        switch (load.StackOperation)
        {
            case StackOperation.Push:
                _stateStack.PushState(state, load.Data);
                break;
            case StackOperation.Replace:
                _stateStack.ReplaceState(state, load.Data);
                break;
            case StackOperation.PopAllAndPush:
                _stateStack.PopAllAndPushState(state, load.Data);
                break;
            default:
                throw new NotImplementedException($"stackMode not implemented yet: {load.StackOperation}");
        }
        load.Continuation();
    }

    /// <summary>
    /// A present supersedes every change still loading between its phases: each is dropped with its lock, so a late
    /// delivery can neither put its state over the presented one nor keep input locked.
    /// </summary>
    private void AbandonPendingLoads()
    {
        while (_pendingLoads.Count > 0)
        {
            var load = _pendingLoads[^1];
            load.Outcome = LoadOutcome.Abandoned;
            UndoLoad(load);
        }
    }

    private void UndoLoad(StateLoad load)
    {
        _pendingLoads.Remove(load);
        load.State.OnDestroyed -= _unloadState;
        _loader.UnloadState(load.State);
        TouchLocker.Unlock();
        // The stored types belong to whichever transition runs a phase now; with none running they were ours.
        if (!IsInTransitionOut && !IsInTransitionIn) ClearTransitionTypes();
    }

    /// <summary>Releases a destroyed state's views; the state raises its destroyed event while they are still bound.</summary>
    private void UnloadState(IStateBase state)
    {
        _loader.UnloadState(state);
        state.OnDestroyed -= _unloadState;
    }

    private enum LoadOutcome
    {
        Pending,
        Loaded,
        Failed,
        Abandoned,
    }

    /// <summary>One state's load between the two phases of its transition.</summary>
    private sealed class StateLoad(ScreenMachine machine, IStateBase state, StateArgs? data, StackOperation stackOperation, Action continuation)
    {
        public IStateBase State { get; } = state;

        public StateArgs? Data { get; } = data;

        public StackOperation StackOperation { get; } = stackOperation;

        public Action Continuation { get; } = continuation;

        public LoadOutcome Outcome { get; set; }

        public void Loaded(StateContext context)
        {
            if (Outcome == LoadOutcome.Abandoned) return;
            if (Outcome != LoadOutcome.Pending) throw new InvalidOperationException($"The views of {State.GetType().Name} were delivered twice");
            Outcome = LoadOutcome.Loaded;
            machine.ApplyLoadedState(this, context);
        }

        public void Failed(Exception error)
        {
            if (Outcome != LoadOutcome.Pending) return;
            Outcome = LoadOutcome.Failed;
            machine.UndoLoad(this);
            ExceptionDispatchInfo.Throw(error);
        }
    }
}
