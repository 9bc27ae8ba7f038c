using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Logic.BackendInitialization;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>What the connection-error screen shows and whom it tells when a retry succeeds or the player gives up.</summary>
public sealed class NoInternetConnectionStateArgs(Context context) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    public event Action<BackendInitializationStatus>? OnConnectionRestoreSuccess;

    /// <summary>Replaces the default close and back behaviour.</summary>
    public event Action? OnCancel;

    /// <summary>The failure being shown.</summary>
    public BackendInitializationStatus Status { get; set; }

    /// <summary>Empty or blank shows the default header.</summary>
    public string? HeaderText { get; set; }

    public void InvokeConnectionRestoreSuccessEvent(BackendInitializationStatus status) => OnConnectionRestoreSuccess?.Invoke(status);

    /// <summary>Runs the cancel action; false when there is none.</summary>
    public bool TryInvokeCancelEvent()
    {
        OnCancel?.Invoke();
        return OnCancel is not null;
    }

    /// <summary>A record for the same callers showing <paramref name="status"/> under the default header.</summary>
    public NoInternetConnectionStateArgs WithStatus(BackendInitializationStatus status) =>
        new(Context) { Status = status, OnConnectionRestoreSuccess = OnConnectionRestoreSuccess, OnCancel = OnCancel };
}
