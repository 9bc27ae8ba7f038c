/*
 * Connects the tournament screen to a TournamentScreenEvents object that does the reporting.
 * AfterCreated creates that object with a Round, a live window on the controller's data, then
 * attaches its handlers to the view, header, reward, champion panel and tutorial controllers that
 * exist. Some events go through delegates stored in this class, which filter taps or drop unused
 * arguments; the others go straight to the events object. AfterDestroy detaches everything from
 * the same instances and then clears the fields.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// Hooks the Tournament screen's view and controllers to <see cref="TournamentScreenEvents"/>: the start tap, the
/// opponent tap, every board move, the chosen battle reward and the tutorial's checkpoints. Every handler is guarded
/// there, so a fault in analytics never reaches the screen.
/// </summary>
public sealed class TournamentScreenTracker : GameScreenTracker<TournamentStateController, TournamentStateUiView, TournamentStateWorldView>
{
    private readonly TutorialFlowTracker _tutorialFlowTracker;
    private readonly Action _onStartBattle;
    private readonly Action<object, IRewardViewData> _onRewardClaimed;
    private readonly ChampionPlacedEvent _onChampionPlaced;
    /// <summary>
    /// Also the target of the directly attached handlers. Removing a method group works only with
    /// the same target object, so this reference must last until AfterDestroy has finished
    /// unsubscribing.
    /// </summary>
    private TournamentScreenEvents? _events;
    private TournamentStateUiView? _view;
    private TournamentHeaderUiView? _header;
    private BattleRewardController? _rewards;
    private ChampionPanelController? _panel;
    private TournamentTutorialController? _tutorial;

    public TournamentScreenTracker(IEventFactory eventFactory, TutorialFlowTracker tutorialFlowTracker)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(tutorialFlowTracker);
        _tutorialFlowTracker = tutorialFlowTracker;
        _onStartBattle = OnStartBattle;
        // Reads the field at call time, so the delegate can be built before the events object
        // exists and does nothing while it is null. The sender is dropped.
        _onRewardClaimed = (_, chosen) => _events?.OnRewardClaimed(chosen);
        _onChampionPlaced = (championId, _, boardPosition, mode, replacement) => _events?.OnChampionPlaced(championId, boardPosition, mode, replacement);
    }

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        var controller = StateController!;
        // The Round is given the controller, not copies of its values, so events report the state
        // at the time they happen.
        var events = _events = new TournamentScreenEvents(new Round(controller), EventFactory, _tutorialFlowTracker);
        // The sources are remembered so that AfterDestroy detaches from exactly these objects.
        // Each may be null, and then its group of events is simply not followed.
        _view = UiView;
        _header = _view?.TournamentHeaderUiView;
        _rewards = controller.BattleRewardController;
        _panel = controller.ChampionPanelController;
        _tutorial = controller.TutorialController;
        if (_view is not null) _view.OnStartBattleButtonClicked += _onStartBattle;
        if (_header is not null) _header.OnOpponentButtonClicked += events.OnOpponentTapped;
        if (_rewards is not null) _rewards.OnRewardClaimed += _onRewardClaimed;
        if (_panel is not null)
        {
            _panel.OnChampionPlaced += _onChampionPlaced;
            _panel.OnChampionRemoved += events.OnChampionRemoved;
        }
        if (_tutorial is not null)
        {
            _tutorial.OnStateUpdate += events.OnTutorialStateChanged;
            _tutorial.OnTutorialHeroButtonAnimation += events.OnTutorialHeroButtonAnimation;
            _tutorial.OnSynergyTooltipClicked += events.OnSynergyTooltipClicked;
            _tutorial.OnArtifactTooltipClicked += events.OnArtifactTooltipClicked;
        }
        if (_rewards is not null) _rewards.OnShownRewards += events.OnRewardsShown;
    }

    protected override void AfterDestroy()
    {
        base.AfterDestroy();
        // No events object means AfterCreated never reached its subscriptions, so there is nothing
        // to detach.
        if (_events is not { } events) return;
        if (_view is not null) _view.OnStartBattleButtonClicked -= _onStartBattle;
        if (_header is not null) _header.OnOpponentButtonClicked -= events.OnOpponentTapped;
        if (_rewards is not null) _rewards.OnRewardClaimed -= _onRewardClaimed;
        if (_panel is not null)
        {
            _panel.OnChampionPlaced -= _onChampionPlaced;
            _panel.OnChampionRemoved -= events.OnChampionRemoved;
        }
        if (_tutorial is not null)
        {
            _tutorial.OnStateUpdate -= events.OnTutorialStateChanged;
            _tutorial.OnTutorialHeroButtonAnimation -= events.OnTutorialHeroButtonAnimation;
            _tutorial.OnSynergyTooltipClicked -= events.OnSynergyTooltipClicked;
            _tutorial.OnArtifactTooltipClicked -= events.OnArtifactTooltipClicked;
        }
        if (_rewards is not null) _rewards.OnShownRewards -= events.OnRewardsShown;
        (_events, _view, _header, _rewards, _panel, _tutorial) = (null, null, null, null, null, null);
    }

    /// <summary>
    /// The button stays tappable with an empty board, to say why no battle starts; such a tap starts no round, so it
    /// neither reports one nor restarts the round's clock. The screen's own handler has run by now.
    /// </summary>
    private void OnStartBattle()
    {
        // A tap with no champions placed, or before the controller has a model, stops here.
        if (StateController?.Model is { AreAnyChampionsPlaced: true }) _events?.OnStartBattleTapped();
    }

    /// <summary>The round as the screen holds it, read when an event happens.</summary>
    private sealed class Round(TournamentStateController controller) : ITournamentRound
    {
        /// <summary>
        /// The player is the one value that must exist, so its absence throws. The other members
        /// answer null, zero or an empty list when the controller lacks the data.
        /// </summary>
        public PlayerUserData Player =>
            controller.Context?.User?.CurrentPlayer ?? throw new InvalidOperationException("The Tournament screen has no current player");

        public TournamentPlayerData? RoundPlayer => controller.Model?.Player;

        public TournamentPlayerData? Enemy => controller.Model?.Enemy;

        public int NumberOfObtainedChampions => controller.Model?.NumberOfObtainedChampions ?? 0;

        public ILogicConfiguration? LogicConfiguration => controller.Context?.Application?.Configurations;

        /// <summary>
        /// The cast gives the empty collection expression a target type. Without a model, callers
        /// get an empty list rather than null.
        /// </summary>
        public IReadOnlyList<Reward?> OfferedRewards =>
            controller.Model?.BattleRewardModel.Rewards ?? (IReadOnlyList<Reward?>)[];

        /// <exception cref="KeyNotFoundException">No shown reward has that id.</exception>
        public Reward? GetRewardData(string rewardId) => controller.BattleRewardController?.GetRewardData(rewardId);
    }
}
