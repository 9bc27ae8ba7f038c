using Quenlark.Localization;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The connection-error screen. Its retry runs the backend connection again with touch locked; success tells the
/// caller and closes the screen, an outdated game turns it into the update box, and every other result shows the
/// screen again for the new status, so the player always has a retry or a close to press.
/// </summary>
public sealed class NoInternetConnectionStateController : StateController<NoInternetConnectionStateUiView, StateWorldView>
{
    /// <summary>The header of a backend that is down for maintenance.</summary>
    public const string MaintenanceHeaderKey = "no_internet.maintenance";

    private NoInternetConnectionStateModel? model;

    public NoInternetConnectionStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.NoInternetConnection;

    public NoInternetConnectionStateArgs? StateArgs { get; private set; }

    /// <summary>The retry in progress, from the retry button until its result is handled; its failure is logged.</summary>
    public Task? Retry { get; private set; }

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = StateArgs = GetStateArgs<NoInternetConnectionStateArgs>(data);
        var view = UiView!;
        var backend = GameBackend.For(view.Engine);
        var screen = model = new NoInternetConnectionStateModel(Context!.User!.CurrentPlayer!, Context.ManagerFactory!, backend);

        view.OnCloseButtonClicked += OnCloseButtonClicked;
        view.OnRetryButtonClicked += OnRetryButtonClicked;
        view.SetProgressIndicatorVisible(false);
        view.SetHeaderText(string.IsNullOrWhiteSpace(args.HeaderText) ? DefaultHeader(screen, args.Status) : args.HeaderText);
        var critical = args.Status == BackendInitializationStatus.CriticalError;
        view.SetErrorIconVisible(critical);
        view.SetNoInternetConnectionIconVisible(!critical);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UiView!.OnCloseButtonClicked -= OnCloseButtonClicked;
        UiView.OnRetryButtonClicked -= OnRetryButtonClicked;
    }

    protected override void OnBackButtonPressed()
    {
        if (!StateArgs!.TryInvokeCancelEvent()) base.OnBackButtonPressed();
    }

    protected override void OnDeveloperMenuButtonClicked() => PresentDeveloperMenuState(null);

    /// <summary>Runs the connection again with touch locked and the progress shown, then acts on its result.</summary>
    public async Task TryRestoreConnection()
    {
        var machine = ScreenMachine!;
        UiView!.SetProgressIndicatorVisible(true);
        machine.TouchLocker.Lock();
        BackendInitializationStatus status;
        try
        {
            status = await model!.TryRestoreConnection();
        }
        finally
        {
            machine.TouchLocker.Unlock();
        }
        HandleBackendInitializationResult(status);
    }

    /// <summary>
    /// Success closes the screen after telling the caller; an outdated game shows the update box; any other status,
    /// maintenance included, shows this screen again for it.
    /// </summary>
    public void HandleBackendInitializationResult(BackendInitializationStatus status)
    {
        switch (status)
        {
            case BackendInitializationStatus.Initialized:
                StateArgs!.InvokeConnectionRestoreSuccessEvent(status);
                ScreenMachine!.PopState();
                break;
            case BackendInitializationStatus.RequiresVersionUpdate:
                PresentUpdateAvailableState();
                break;
            default:
                PresentNoInternetConnectionState(status);
                break;
        }
    }

    /// <summary>The same callers, the new status, the default header.</summary>
    public void PresentNoInternetConnectionState(BackendInitializationStatus status) =>
        ScreenMachine!.ReplaceState(ScreenStateFactory.CreateNoInternetConnectionState(), StateArgs!.WithStatus(status));

    public void PresentUpdateAvailableState()
    {
        var state = ScreenStateFactory.CreateUpdateAvailableState(Context!, out var args);
        ScreenMachine!.ReplaceState(state, args);
    }

    private static string DefaultHeader(NoInternetConnectionStateModel model, BackendInitializationStatus status) =>
        status == BackendInitializationStatus.Maintenance ? Localizer.Instance!.GetText(MaintenanceHeaderKey) : model.DefaultHeaderText;

    private void OnRetryButtonClicked() => Retry = RetryLoggedAsync();

    private async Task RetryLoggedAsync()
    {
        try
        {
            await TryRestoreConnection();
        }
        catch (Exception error)
        {
            UiView!.Engine.Log.Exception(error);
            if (UiView is { IsDestroyed: false } view) view.SetProgressIndicatorVisible(false);
        }
    }

    private void OnCloseButtonClicked()
    {
        if (!StateArgs!.TryInvokeCancelEvent()) ScreenMachine!.PopState();
    }
}
