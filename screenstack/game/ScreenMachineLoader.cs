using Engine.Assets;
using Engine.Scene;
using Quenlark.AssetLoading.Runtime;
using Quenlark.ScreenStack;
using Quenlark.ScreenStack.Logger;
using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Game.ScreenStack;

/// <summary>
/// Finds a state's view templates in the screen-states catalogue by its descriptor, loads them as one batch,
/// instantiates them and hands the views to the machine; the views and the batch are released when the state is
/// destroyed or its load interrupted. The batch completes on a later frame, never inside the call that starts it.
/// </summary>
public sealed class ScreenMachineLoader : IScreenMachineLoader
{
    private readonly Dictionary<IStateBase, AssetLoader> _operations = new(5);
    private readonly ScreenStatesCatalog _screenStatesCatalog;
    private IStateBase? _stateInProgress;

    public ScreenMachineLoader(ScreenStatesCatalog screenStatesCatalog)
    {
        ArgumentNullException.ThrowIfNull(screenStatesCatalog);
        _screenStatesCatalog = screenStatesCatalog;
    }

    public void PreloadState(IStateBase state, StateArgs? data)
    {
    }

    public void LoadState(IStateBase state, StateArgs? data, Action<StateContext> onLoaded, Action<Exception> onFailed)
    {
        ArgumentNullException.ThrowIfNull(state);
        ScreenStackLogger.Log("Load views of state: {0}", state.GetType().Name);
        var entry = _screenStatesCatalog.GetEntry(state.Descriptor)
            ?? throw new ArgumentException("Unable to find state with ID " + state.Descriptor + " inside the catalog.");
        if (_operations.ContainsKey(state)) throw new InvalidOperationException($"The views of {state.GetType().Name} are already loaded");

        var assetLoader = new AssetLoader();
        if (entry.UiView.IsKeyValid) assetLoader.AddAssetReference(entry.UiView);
        if (entry.WorldView.IsKeyValid) assetLoader.AddAssetReference(entry.WorldView);
        assetLoader.LoadAsync(loaded => Complete(state, entry, loaded, onLoaded, onFailed));
        _operations.Add(state, assetLoader);
        _stateInProgress = state;
    }

    /// <summary>Releases the load in progress; its batch then never completes.</summary>
    public void Interrupt()
    {
        if (_stateInProgress is { } state) ReleaseState(state);
    }

    public void UnloadState(IStateBase state) => ReleaseState(state);

    /// <summary>Destroys the state's views, UI first, and releases its batch; a state this loader does not hold is left alone.</summary>
    public void ReleaseState(IStateBase state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (_operations.Remove(state, out var assetLoader))
        {
            DestroyView(state.BaseUiView);
            DestroyView(state.BaseWorldView);
            ScreenStackLogger.Log("Release state: {0}", state.GetType().Name);
            assetLoader.Dispose();
        }
        if (_stateInProgress == state) _stateInProgress = null;
    }

    private void Complete(IStateBase state, ScreenStateCatalogEntry entry, AssetLoader loaded, Action<StateContext> onLoaded, Action<Exception> onFailed)
    {
        if (_stateInProgress == state) _stateInProgress = null;
        if (loaded.Status == AssetLoaderStatus.Failed)
        {
            onFailed(LoadError(state, loaded.OperationException));
            return;
        }

        var context = new StateContext();
        try
        {
            if (entry.UiView.IsKeyValid) context.UiView = Instantiate<StateUiView>(loaded, entry.UiView);
            if (entry.WorldView.IsKeyValid) context.WorldView = Instantiate<StateWorldView>(loaded, entry.WorldView);
        }
        catch (Exception error)
        {
            DestroyView(context.UiView);
            DestroyView(context.WorldView);
            onFailed(LoadError(state, error));
            return;
        }
        onLoaded(context);
    }

    /// <summary>A view template whose root lacks its view component is as broken as one that did not load.</summary>
    private static T Instantiate<T>(AssetLoader loaded, AssetReference reference) where T : StateView
    {
        var template = loaded.GetAsset<SceneTemplate>(reference)
            ?? throw new InvalidDataException($"Asset '{reference.Key}' is not a view template");
        var view = SceneObject.Instantiate(template);
        return view.GetComponent<T>() ?? DestroyAndFail<T>(view, reference);
    }

    private static T DestroyAndFail<T>(SceneObject view, AssetReference reference)
    {
        view.Destroy();
        throw new InvalidDataException($"The root of view template '{reference.Key}' has no {typeof(T).Name}");
    }

    private static FileLoadException LoadError(IStateBase state, Exception? cause) =>
        new($"Unable to load asset for state {state.GetType().Name}", cause);

    private static void DestroyView(IStateView? view) => view?.Transform.SceneObject.Destroy();
}
