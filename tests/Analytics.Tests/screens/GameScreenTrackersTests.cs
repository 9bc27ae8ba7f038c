/*
 * Checks the table that decides which screen tracker, if any, belongs to a game state controller.
 * One theory covers every case: it creates a bare controller object of the given class, asks the
 * table for a tracker inside _bed.Do and compares the result's type with the expected one.
 * Controllers listed with null are screens that must stay untracked.
 */
using System.Runtime.CompilerServices;
using Analytics.Tests.Support;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;
using Tessarine.Testing;

namespace Analytics.Tests.Screens;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with each other, so tests that use
/// the bed take turns.
/// </summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class GameScreenTrackersTests : IDisposable
{
    private readonly AnalyticsBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// A new screen needs a row here as well as an entry in the table. The generic trackers are
    /// listed with their type arguments, since a different controller or view makes a different
    /// type.
    /// </summary>
    [Theory]
    [InlineData(typeof(HomeStateController), typeof(HomeScreenTracker))]
    [InlineData(typeof(TournamentStateController), typeof(TournamentScreenTracker))]
    [InlineData(typeof(BattleStateController), typeof(BattleScreenTracker))]
    [InlineData(typeof(BattleOverStateController), typeof(BattleOverScreenTracker))]
    [InlineData(typeof(TournamentRewardStateController), typeof(TournamentRewardScreenTracker))]
    [InlineData(typeof(ChampionDetailsStateController), typeof(ChampionDetailsScreenTracker))]
    [InlineData(typeof(ChestStateController), typeof(ChestScreenTracker))]
    [InlineData(typeof(HeroDetailsStateController), typeof(HeroDetailsScreenTracker))]
    [InlineData(typeof(TooltipStateController), typeof(TooltipScreenTracker))]
    [InlineData(typeof(TournamentLeaderboardStateController), typeof(TournamentLeaderboardScreenTracker))]
    [InlineData(typeof(MatchmakingStateController), typeof(MatchmakingScreenTracker))]
    [InlineData(typeof(NoInternetConnectionStateController), typeof(NoInternetConnectionScreenTracker))]
    [InlineData(typeof(SetPlayerNameStateController), typeof(SetPlayerNameScreenTracker))]
    [InlineData(typeof(SettingsStateController), typeof(SettingsScreenTracker))]
    [InlineData(typeof(TutorialHeroSelectionStateController), typeof(GameTutorialHeroSelectionScreenTracker))]
    [InlineData(typeof(ChampionIntroductionTutorialStateController), typeof(ChampionIntroductionTutorialScreenTracker<ChampionIntroductionTutorialStateController, ChampionIntroductionTutorialStateUiView>))]
    [InlineData(typeof(TutorialOverlayStateController), typeof(GameTutorialOverlayScreenTracker))]
    [InlineData(typeof(SynergyTutorialStateController), typeof(SynergyTutorialScreenTracker<SynergyTutorialStateController, SynergyTutorialStateUiView>))]
    [InlineData(typeof(StartupStateController), null)]
    [InlineData(typeof(BattleIntroStateController), null)]
    [InlineData(typeof(MessageBoxStateController), null)]
    [InlineData(typeof(ReplayViewerStateController), null)]
    [InlineData(typeof(DeveloperMenuStateController), null)]
    public void Each_game_screen_gets_its_own_tracker_and_the_untracked_screens_none(Type controller, Type? tracker)
    {
        // Declared outside the lambda so that the tracker created inside _bed.Do can be checked
        // afterwards.
        IAnalyticsScreenTracker? created = null;
        _bed.Do(() =>
        {
            // GetUninitializedObject skips the constructor, so the controller's fields stay at
            // their defaults; creating a tracker must therefore not depend on the controller's
            // state.
            var services = new ScreenTrackerServices(_bed.EventFactory, new TutorialFlowTracker(_bed.Player, _bed.EventFactory));
            // Only the class matters to the table.
            created = GameScreenTrackers.Create().CreateTracker(RuntimeHelpers.GetUninitializedObject(controller), services);
        });

        // The types must match exactly, so a derived tracker would fail. When nothing was created
        // the right side is null, which equals the null expected for untracked screens.
        Assert.Equal(tracker, created?.GetType());
    }
}
