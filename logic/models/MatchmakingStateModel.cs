using Quenlark.Localization;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Logic.Tournament;
using Quenlark.Tessarine.Networking;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// The matchmaking screen's rules: one matchmaking at a time for a new tournament of seven opponents, its
/// cancellation, the start of the matched tournament and the opponents' heroes for the list.
/// </summary>
public sealed class MatchmakingStateModel
{
    public const int NumberOfOpponents = 7;

    private readonly PlayerUserData _currentPlayer;
    private readonly ILogicConfiguration _configurations;
    private readonly Catalogs _catalogs;
    private readonly BackendSettings _backendSettings;
    private readonly ApiClientInfo _clientInfo;
    private IMatchmaker? _matchmaker;

    /// <summary>
    /// The matchmaking type is fixed here: Local when the developer switch is on or no backend address is set
    /// (the desktop default, fully offline), Backend otherwise.
    /// </summary>
    public MatchmakingStateModel(
        ILogicConfiguration configurations, Catalogs catalogs, PlayerUserData currentPlayer, BackendSettings backendSettings)
    {
        ArgumentNullException.ThrowIfNull(configurations);
        ArgumentNullException.ThrowIfNull(catalogs);
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(backendSettings);
        _configurations = configurations;
        _catalogs = catalogs;
        _currentPlayer = currentPlayer;
        _backendSettings = backendSettings;
        MatchmakingType = MatchmakingDebugSettings.LocalMatchmaking || !backendSettings.IsConfigured
            ? MatchmakingType.Local
            : MatchmakingType.Backend;
        _clientInfo = ApiClientInfoProvider.GetClientInfo(currentPlayer);
    }

    public MatchmakingType MatchmakingType { get; }

    /// <summary>Set by the screen when the connection is back or a retry is asked; the screen clears it and starts anew.</summary>
    public bool RetryMatchmaking { get; set; }

    /// <summary>The text of "matchmaking.error" in the current language; the key itself without a localizer.</summary>
    public string MatchmakingErrorText => Localizer.Instance?.GetText("matchmaking.error") ?? "matchmaking.error";

    /// <summary>
    /// Runs one matchmaking with a fresh matchmaker for the tournament after the ones played so far. Every failure
    /// arrives as a status of the result, the matchmaker's own faults and a configuration it cannot work with
    /// (FailedMatchmaking) included.
    /// </summary>
    public async Task<MatchmakingResult> StartMatchmaking()
    {
        IMatchmaker matchmaker;
        try
        {
            matchmaker = CreateMatchmaker(MatchmakingType);
        }
        catch (Exception e) when (e is not ArgumentOutOfRangeException)
        {
            return new MatchmakingResult { Status = MatchmakingResultStatus.FailedMatchmaking, Exception = e };
        }
        _matchmaker = matchmaker;
        var parameters = new MatchmakingParameters
        {
            TournamentNumber = GetTournamentNumber(_currentPlayer, MatchmakingType),
            NumberOfOpponents = NumberOfOpponents,
        };
        var result = await matchmaker.Matchmake(parameters);
        if (ReferenceEquals(_matchmaker, matchmaker)) _matchmaker = null;
        return result;
    }

    /// <summary>
    /// The number of the tournament about to be played, as the matchmaker of <paramref name="type"/> reckons it. The
    /// backend's snapshots count every tournament started, the tutorial's included: tournaments played + 1. The local
    /// matchmaker's opponents grow with the tournaments after the tutorial, so the first tournament after it is its
    /// tournament 1 (heroes at level 2 with level-1 champions); counting the tutorial would start a new player against
    /// a level higher than the tutorial leaves them.
    /// </summary>
    public static int GetTournamentNumber(PlayerUserData player, MatchmakingType type)
    {
        ArgumentNullException.ThrowIfNull(player);
        int next = player.NumberOfTournamentsPlayed + 1;
        return type == MatchmakingType.Local && player.TutorialDone ? Math.Max(1, next - 1) : next;
    }

    /// <summary>Cancels the running matchmaking; nothing when none runs.</summary>
    public void CancelMatchmaking() => _matchmaker?.Cancel();

    /// <summary>Makes <paramref name="tournament"/> the player's current one and starts it (which saves the player).</summary>
    public void SetTournament(TournamentData tournament)
    {
        ArgumentNullException.ThrowIfNull(tournament);
        new TournamentHandler(_currentPlayer, tournament, null, null).StartTournament(_configurations);
    }

    /// <summary>Each opponent's hero of battle 1 with its catalogue entry, in the tournament's order.</summary>
    public List<OpponentModel> GetOpponentModels(TournamentData tournament)
    {
        ArgumentNullException.ThrowIfNull(tournament);
        var models = new List<OpponentModel>(tournament.Opponents.Count);
        foreach (var opponent in tournament.Opponents)
        {
            var hero = opponent.GetHeroForBattle(1);
            models.Add(new OpponentModel { Hero = hero, HeroCatalogEntry = GetHeroCatalogEntry(hero?.Id) });
        }
        return models;
    }

    public HeroCatalogEntry? GetHeroCatalogEntry(string? heroId) => _catalogs.HeroesCatalog.GetEntry(heroId);

    private IMatchmaker CreateMatchmaker(MatchmakingType type) =>
        type switch
        {
            MatchmakingType.Backend => new BackendMatchmaker(
                _clientInfo, _backendSettings, new OpponentSnapshotValidator(_configurations, _catalogs, "Board01")),
            MatchmakingType.Local => new LocalMatchmaker(
                _configurations, _catalogs.ChampionsCatalog.GetAllEntries(), _catalogs.HeroesCatalog.GetAllEntries()),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown matchmaking type"),
        };
}
