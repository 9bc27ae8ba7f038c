/*
 * Sends one request to the backend and turns the reply into a tournament. The base class's
 * Matchmake calls MatchmakeInternal, which posts the request, has the validator check the reply,
 * maps each snapshot to an opponent and hands the list to GenerateTournament. Failures are left to
 * propagate, because Matchmake turns them into a result status.
 */
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Networking;
using Quenlark.Tessarine.Networking.Schema;

namespace Quenlark.Tessarine.Logic.Matchmaking;

/// <summary>
/// Asks the backend for snapshots of other players and makes them the opponents of a new tournament, in the
/// reply's order, once every snapshot passed the validator. Nothing is retried.
/// </summary>
public sealed class BackendMatchmaker : BaseMatchmaker
{
    private readonly ApiClientInfo _clientInfo;
    private readonly BackendSettings _backendSettings;
    private readonly OpponentSnapshotValidator _validator;

    /// <exception cref="ArgumentException"><paramref name="backendSettings"/> has no backend address.</exception>
    public BackendMatchmaker(ApiClientInfo clientInfo, BackendSettings backendSettings, OpponentSnapshotValidator validator)
    {
        ArgumentNullException.ThrowIfNull(clientInfo);
        ArgumentNullException.ThrowIfNull(backendSettings);
        ArgumentNullException.ThrowIfNull(validator);
        if (!backendSettings.IsConfigured)
            throw new ArgumentException("Backend matchmaking needs a backend URL", nameof(backendSettings));
        _clientInfo = clientInfo;
        _backendSettings = backendSettings;
        _validator = validator;
    }

    protected override async Task<TournamentData> MatchmakeInternal(MatchmakingParameters parameters)
    {
        var apiClient = new ApiClient(_clientInfo, _backendSettings.SigningSalt);
        var requestParameters = new ApiRequestParameters
        {
            Endpoint = _backendSettings.OpponentsEndpoint,
            Timeout = _backendSettings.Timeouts.Opponents,
        };
        // The body sets no number of opponents; the validator compares the reply's count with the
        // one asked for.
        var request = new TessarineSnapshotSchema
        {
            Uid = _clientInfo.Uid,
            SchemaVersion = MatchmakingDebugSettings.SchemaVersion,
            TournamentNumber = parameters.TournamentNumber,
        };
        // Passing the token lets Cancel reach a request that is still running.
        var snapshots = await apiClient.PostAsync<TessarineSnapshotSchema, List<TessarineSnapshotSchema>>(
            requestParameters, request, TokenSource.Token);
        return GenerateTournament(GetTournamentOpponents(snapshots, parameters));
    }

    /// <summary>The validated snapshots as opponents, in order, their names cleaned for display.</summary>
    private List<TournamentOpponentData> GetTournamentOpponents(List<TessarineSnapshotSchema>? snapshots, MatchmakingParameters parameters)
    {
        // Must run before the mapping: it throws on a missing list or an empty entry, which is
        // what allows the null-forgiving access below.
        _validator.Validate(snapshots, _clientInfo.Uid, parameters);
        var opponents = new List<TournamentOpponentData>(snapshots!.Count);
        foreach (var snapshot in snapshots)
        {
            var opponent = TournamentOpponentMapper.ToTournamentOpponentData(snapshot);
            // The validator does not look at names, so this is the step that treats them before
            // they enter the tournament.
            opponent.User.Name = PlayerNameCleaner.Clean(opponent.User.Name);
            opponents.Add(opponent);
        }
        return opponents;
    }
}
