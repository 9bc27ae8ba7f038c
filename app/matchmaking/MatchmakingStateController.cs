using Quenlark.AssetLoading.Runtime;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// Finds the seven opponents of a new tournament while the player's hero waits for them, starts the tournament and
/// fills the leaderboard; once both the entrance and the result are in, the transition plays and the Tournament
/// screen follows. A cancel goes back Home; a failure pushes the connection-error screen, whose restore runs the
/// matchmaking again.
/// </summary>
public sealed partial class MatchmakingStateController : StateController<MatchmakingStateUiView, StateWorldView>
{
    private SimulationController? simulationController;
    private MatchmakingStateModel? model;
    private bool canStartTransition;

    public MatchmakingStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.Matchmaking;

    public event Action? OnAddLeaderboardInitializedEvent;

    public event Action<Exception?>? OnAddMatchmakingFailedEvent;

    public LeaderboardController? LeaderboardController { get; private set; }

    /// <summary>The matchmaking in progress and the handling of its result; its failure is logged.</summary>
    public Task? Matchmaking { get; private set; }

    /// <summary>The player's hero and the count on the view, then the entrance; its failure is logged.</summary>
    public Task? ViewSetUp { get; private set; }

    private MatchmakingStateModel Model => model ?? throw new InvalidOperationException("The matchmaking screen is not created");

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<MatchmakingStateArgs>(data);
        simulationController = args.SimulationController;
        var application = Context!.Application!;
        model = new MatchmakingStateModel(application.Configurations!, application.Catalogs!, Context.User!.CurrentPlayer!, GameBackend.For(UiView!.Engine));
        ViewSetUp = Logged(SetUpViewAsync());
        Matchmaking = Logged(MatchmakeAsync());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        model?.CancelMatchmaking();
        UiView!.OnIntroAnimationCompleted -= TryStartTransition;
        UiView.OnTransitionAnimationCompleted -= PresentTournamentState;
    }

    protected override void OnBringToFront()
    {
        base.OnBringToFront();
        if (!Model.RetryMatchmaking) return;
        Model.RetryMatchmaking = false;
        Matchmaking = Logged(MatchmakeAsync());
    }

    public void CancelMatchmaking() => Model.CancelMatchmaking();

    public void RetryMatchmaking() => Model.RetryMatchmaking = true;

    /// <summary>The connection-error screen's status and header for a failed matchmaking; null for a result that is no failure.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not a status the matchmaker gives.</exception>
    public static (BackendInitializationStatus Status, bool MatchmakingHeader)? NoConnectionStatusFor(MatchmakingResultStatus status) => status switch
    {
        MatchmakingResultStatus.Completed or MatchmakingResultStatus.Canceled => null,
        MatchmakingResultStatus.FailedMatchmaking => (BackendInitializationStatus.CriticalError, true),
        MatchmakingResultStatus.FailedRequest => (BackendInitializationStatus.NoConnection, false),
        MatchmakingResultStatus.FailedTimeout => (BackendInitializationStatus.Timeout, false),
        _ => throw new ArgumentOutOfRangeException(nameof(status), status, null),
    };

    private async Task SetUpViewAsync()
    {
        var hero = Context!.User!.CurrentPlayer!.Army.Hero ?? throw new InvalidOperationException("The player's army has no hero");
        var config = await LoadHeroViewConfigAsync(hero.Id);
        var view = UiView!;
        view.Initialize(new HeroViewData { HeroLevel = hero.Level, HeroIcon = config.HeroIconHead });
        view.OnIntroAnimationCompleted += TryStartTransition;
        view.OnTransitionAnimationCompleted += PresentTournamentState;
        view.StartIntroAnimation();
    }

    /// <summary>
    /// One matchmaking and its result. An exception the matchmaker does not turn into a status still ends on a screen
    /// the player can act on: it is logged and shown as a matchmaking failure.
    /// </summary>
    private async Task MatchmakeAsync()
    {
        MatchmakingResult result;
        try
        {
            result = await Model.StartMatchmaking();
        }
        catch (Exception error)
        {
            UiView!.Engine.Log.Exception(error);
            result = new MatchmakingResult { Status = MatchmakingResultStatus.FailedMatchmaking, Exception = error };
        }
        HandleResult(result);
    }

    private void HandleResult(MatchmakingResult result)
    {
        switch (result.Status)
        {
            case MatchmakingResultStatus.Completed:
                Complete(result);
                return;
            case MatchmakingResultStatus.Canceled:
                PresentHomeState();
                return;
        }
        var (status, matchmakingHeader) = NoConnectionStatusFor(result.Status)!.Value;
        OnAddMatchmakingFailedEvent?.Invoke(result.Exception);
        PushNoInternetConnectionState(status, matchmakingHeader ? Model.MatchmakingErrorText : null);
    }

    private void Complete(MatchmakingResult result)
    {
        var tournament = result.Tournament ?? throw new InvalidOperationException("A completed matchmaking brought no tournament");
        Model.SetTournament(tournament);
        _ = Logged(ShowOpponentHeroesAsync(tournament));
        var synergies = simulationController ?? throw new InvalidOperationException("The matchmaking screen has no simulation controller");
        var board = new LeaderboardModel(
            Context!.User!.CurrentPlayer!, tournament.NumberOfCurrentBattle, Context.Application!.Catalogs!, synergies, sortCurrentPlayerOnTop: true, showRoundResults: false);
        LeaderboardController = new LeaderboardController(UiView!.LeaderboardUiView, board);
        LeaderboardController.Initialize();
        OnAddLeaderboardInitializedEvent?.Invoke();
        TryStartTransition();
    }

    /// <summary>The second of the entrance's end and the result starts the transition, whichever comes first.</summary>
    private void TryStartTransition()
    {
        if (canStartTransition) UiView!.StartTransitionAnimation();
        else canStartTransition = true;
    }

    private async Task ShowOpponentHeroesAsync(Quenlark.Tessarine.Data.TournamentData tournament) =>
        UiView!.SetTournamentOpponentHeroes(await LoadOpponentHeroesAsync(Model.GetOpponentModels(tournament)));

    /// <summary>One hero look per opponent, in order, from one batch of their view configurations.</summary>
    public static async Task<List<HeroViewData>> LoadOpponentHeroesAsync(IReadOnlyCollection<OpponentModel> opponents)
    {
        ArgumentNullException.ThrowIfNull(opponents);
        var heroes = new List<HeroViewData>(opponents.Count);
        using var loader = new AssetLoader();
        foreach (var opponent in opponents) loader.AddAssetReference(opponent.HeroCatalogEntry!.ViewConfig);
        await loader.LoadAsync();
        foreach (var opponent in opponents)
        {
            var config = loader.GetAsset<HeroViewConfig>(opponent.HeroCatalogEntry!.ViewConfig);
            heroes.Add(new HeroViewData { HeroLevel = opponent.Hero?.Level ?? 0, HeroIcon = config?.HeroIconHead });
        }
        return heroes;
    }

    private async Task<HeroViewConfig> LoadHeroViewConfigAsync(string? heroId)
    {
        var entry = Model.GetHeroCatalogEntry(heroId) ?? throw new InvalidDataException($"The hero '{heroId}' is not in the catalogue");
        using var loader = new AssetLoader(entry.ViewConfig);
        return await loader.LoadAsync<HeroViewConfig>() ?? throw new InvalidDataException($"'{entry.ViewConfig.Key}' is not a hero view configuration");
    }

    private Task Logged(Task routine) => LogFailureAsync(routine);

    private async Task LogFailureAsync(Task routine)
    {
        try
        {
            await routine;
        }
        catch (Exception error)
        {
            UiView?.Engine.Log.Exception(error);
        }
    }
}
