/*
 * Pairs each screen's controller type with a factory for its tracker, so adding a tracked screen
 * means adding an entry here. The factories take what they need from the argument they are called
 * with: the event factory always, and the tutorial flow tracker where the screen reaches
 * checkpoints.
 */
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The game's screens and the tracker each gets, in the order the states are matched.</summary>
public static class GameScreenTrackers
{
    /// <summary>
    /// Builds a new table on each call, and a tracker is constructed only when its factory runs.
    /// Checkpoint screens must be given the flow tracker from s rather than one of their own: it
    /// remembers the last checkpoint sent, and a separate instance would start from nothing and
    /// could send the same checkpoint twice. BattleOverScreenTracker takes none because
    /// BattleScreenTracker sends the round-end checkpoints. The champion introduction and synergy
    /// trackers are generic, so their controller and view types are named here.
    /// </summary>
    public static ScreenTrackerTable Create() => new ScreenTrackerTable()
        .Add<HomeStateController>(s => new HomeScreenTracker(s.EventFactory))
        .Add<TournamentStateController>(s => new TournamentScreenTracker(s.EventFactory, s.TutorialFlowTracker))
        .Add<BattleStateController>(s => new BattleScreenTracker(s.EventFactory, s.TutorialFlowTracker))
        .Add<BattleOverStateController>(s => new BattleOverScreenTracker(s.EventFactory))
        .Add<TournamentRewardStateController>(s => new TournamentRewardScreenTracker(s.EventFactory, s.TutorialFlowTracker))
        .Add<ChampionDetailsStateController>(s => new ChampionDetailsScreenTracker(s.EventFactory))
        .Add<ChestStateController>(s => new ChestScreenTracker(s.EventFactory, s.TutorialFlowTracker))
        .Add<HeroDetailsStateController>(s => new HeroDetailsScreenTracker(s.EventFactory, s.TutorialFlowTracker))
        .Add<TooltipStateController>(s => new TooltipScreenTracker(s.EventFactory))
        .Add<TournamentLeaderboardStateController>(s => new TournamentLeaderboardScreenTracker(s.EventFactory, s.TutorialFlowTracker))
        .Add<MatchmakingStateController>(s => new MatchmakingScreenTracker(s.EventFactory))
        .Add<NoInternetConnectionStateController>(s => new NoInternetConnectionScreenTracker(s.EventFactory))
        .Add<SetPlayerNameStateController>(s => new SetPlayerNameScreenTracker(s.EventFactory, s.TutorialFlowTracker))
        .Add<SettingsStateController>(s => new SettingsScreenTracker(s.EventFactory))
        .Add<TutorialHeroSelectionStateController>(s => new GameTutorialHeroSelectionScreenTracker(s.EventFactory, s.TutorialFlowTracker))
        .Add<ChampionIntroductionTutorialStateController>(s =>
            new ChampionIntroductionTutorialScreenTracker<ChampionIntroductionTutorialStateController, ChampionIntroductionTutorialStateUiView>(s.EventFactory, s.TutorialFlowTracker))
        .Add<TutorialOverlayStateController>(s => new GameTutorialOverlayScreenTracker(s.EventFactory, s.TutorialFlowTracker))
        .Add<SynergyTutorialStateController>(s =>
            new SynergyTutorialScreenTracker<SynergyTutorialStateController, SynergyTutorialStateUiView>(s.EventFactory, s.TutorialFlowTracker));
}
