using Quenlark.Localization;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Networking;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The connection-error screen: its header and the retry of the backend connection.</summary>
public sealed class NoInternetConnectionStateModel
{
    public const string HeaderTextKey = "no_internet.header";

    private readonly PlayerUserData currentPlayer;
    private readonly ManagerFactory managerFactory;
    private readonly BackendSettings backendSettings;

    /// <summary>Retries against the build's <paramref name="backendSettings"/>.</summary>
    public NoInternetConnectionStateModel(PlayerUserData currentPlayer, ManagerFactory managerFactory, BackendSettings backendSettings)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(managerFactory);
        ArgumentNullException.ThrowIfNull(backendSettings);
        this.currentPlayer = currentPlayer;
        this.managerFactory = managerFactory;
        this.backendSettings = backendSettings;
    }

    public string DefaultHeaderText => Localizer.Instance!.GetText(HeaderTextKey);

    /// <summary>A new attempt: the grid, then the server configuration; the screen decides what its status leads to.</summary>
    public Task<BackendInitializationStatus> TryRestoreConnection() =>
        new BackendInitializer(ApiClientInfoProvider.GetClientInfo(currentPlayer), managerFactory.GridManager, backendSettings)
            .InitializeAsync();
}
