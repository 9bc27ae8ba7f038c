using System.Runtime.ExceptionServices;
using Quenlark.ScreenStack.Logger;

namespace Quenlark.ScreenStack;

public sealed partial class ScreenMachine
{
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

        var outcome = LoadOutcome.Pending;
        void OnLoaded(StateContext context)
        {
            if (outcome != LoadOutcome.Pending) throw new InvalidOperationException($"The views of {state.GetType().Name} were delivered twice");
            outcome = LoadOutcome.Loaded;
            ApplyLoadedState(state, data, stackOperation, context);
            continuation();
        }
        void OnFailed(Exception error)
        {
            if (outcome != LoadOutcome.Pending) return;
            outcome = LoadOutcome.Failed;
            UndoFailedLoad(state);
            ExceptionDispatchInfo.Throw(error);
        }

        try
        {
            _loader.LoadState(state, data, OnLoaded, OnFailed);
        }
        catch (Exception) when (outcome == LoadOutcome.Pending)
        {
            outcome = LoadOutcome.Failed;
            UndoFailedLoad(state);
            throw;
        }
        if (outcome != LoadOutcome.Failed) state.OnDestroyed += _unloadState;
    }

    private void ApplyLoadedState(IStateBase state, StateArgs? data, StackOperation stackOperation, StateContext context)
    {
        ScreenStackLogger.Log("State loaded: {0}, data: {1}", state, data);
        if (context.WorldView is { } worldView) state.BindWorldView(worldView);
        if (context.UiView is { } uiView) state.BindUiView(uiView);
        switch (stackOperation)
        {
            case StackOperation.Push:
                _stateStack.PushState(state, data);
                break;
            case StackOperation.Replace:
                _stateStack.ReplaceState(state, data);
                break;
            case StackOperation.PopAllAndPush:
                _stateStack.PopAllAndPushState(state, data);
                break;
            default:
                throw new NotImplementedException($"stackMode not implemented yet: {stackOperation}");
        }
    }

    private void UndoFailedLoad(IStateBase state)
    {
        state.OnDestroyed -= _unloadState;
        _loader.UnloadState(state);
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
    }
}
