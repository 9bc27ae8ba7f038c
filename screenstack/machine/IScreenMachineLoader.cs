namespace Quenlark.ScreenStack;

/// <summary>Loads and releases a state's views for the screen machine.</summary>
public interface IScreenMachineLoader
{
    /// <summary>A hint given before the out-phase starts; may do nothing.</summary>
    void PreloadState(IStateBase state, StateArgs? data);

    /// <summary>
    /// Loads the state's views and calls exactly one of the two callbacks once, now or on a later frame:
    /// <paramref name="onLoaded"/> with the instantiated views, or <paramref name="onFailed"/> with an error that
    /// names the state. An error thrown from the call itself counts as a failure too.
    /// </summary>
    void LoadState(IStateBase state, StateArgs? data, Action<StateContext> onLoaded, Action<Exception> onFailed);

    /// <summary>Abandons the load in progress, if any; its callbacks are then never called.</summary>
    void Interrupt();

    /// <summary>Destroys the state's views and releases what was loaded for it.</summary>
    void UnloadState(IStateBase state);
}
