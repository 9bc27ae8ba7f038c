using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Networking;
using Quenlark.Tessarine.Networking.Schema;

namespace Quenlark.Tessarine.Logic.Matchmaking;

/// <summary>
/// Uploads the player's snapshot after a battle without waiting for the answer; nothing in the game depends on
/// it. Without a backend address (the desktop default) or with local matchmaking on, nothing is sent. Uploads
/// are independent and may overlap and finish in any order.
/// </summary>
public sealed class PlayerBattleSender : IPlayerBattleSender
{
    private readonly ApiClientInfo _clientInfo;
    private readonly ApiClient? _apiClient;
    private readonly ApiRequestParameters? _requestParameters;

    public PlayerBattleSender(ApiClientInfo clientInfo, BackendSettings backendSettings)
    {
        ArgumentNullException.ThrowIfNull(clientInfo);
        ArgumentNullException.ThrowIfNull(backendSettings);
        _clientInfo = clientInfo;
        if (!backendSettings.IsConfigured) return;
        _apiClient = new ApiClient(clientInfo, backendSettings.SigningSalt);
        _requestParameters = new ApiRequestParameters
        {
            Endpoint = backendSettings.SnapshotEndpoint,
            Timeout = backendSettings.Timeouts.Upload,
        };
    }

    /// <summary>Whether <see cref="SendPlayerBattle"/> sends anything: a backend is set and local matchmaking is off.</summary>
    public bool UploadsEnabled => _apiClient is not null && !MatchmakingDebugSettings.LocalMatchmaking;

    /// <summary>
    /// Builds the snapshot of the battle just fought (one battle, final when the player's tournament is over) and
    /// starts the upload. Returns at once; the returned task is only for observing the end of the upload and never
    /// faults, whatever the network does.
    /// </summary>
    /// <exception cref="ArgumentException">The player has no user, no running tournament or no army hero.</exception>
    public Task SendPlayerBattle(PlayerUserData playerUserData)
    {
        ArgumentNullException.ThrowIfNull(playerUserData);
        if (!UploadsEnabled) return Task.CompletedTask;
        if (playerUserData.Army?.Hero is null) throw new ArgumentException("The player's army has no hero", nameof(playerUserData));
        bool isFinal = playerUserData.IsTournamentFinished();
        var snapshot = PlayerUserMapper.ToPlayerSnapshotSchema(
            playerUserData, _clientInfo.Uid!, isFinal, MatchmakingDebugSettings.SchemaVersion);
        return SendPlayerBattleToBackend(snapshot);
    }

    /// <summary>Any failure of the upload (offline, an error status, the time-out) is dropped: no retry, no state change.</summary>
    private async Task SendPlayerBattleToBackend(TessarineSnapshotSchema snapshot)
    {
        try
        {
            await _apiClient!.PostAsync(_requestParameters!, snapshot);
        }
        catch (Exception)
        {
            // The upload is best effort; the next battle sends a fresh snapshot.
        }
    }

    /// <summary>The battle-over model's fire-and-forget form: the upload's task never faults, so nothing is lost by not awaiting it.</summary>
    void IPlayerBattleSender.SendPlayerBattle(PlayerUserData playerUserData) => _ = SendPlayerBattle(playerUserData);
}
