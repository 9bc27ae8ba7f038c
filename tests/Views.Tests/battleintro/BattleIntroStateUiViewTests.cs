/*
 * Checks the screen shown before a battle. The test builds the view by hand on a canvas, borrowing
 * the info panel builder from the battle-over tests, then initialises it with two participants and
 * reads the texts back.
 */
using Engine.Headless;
using Quenlark.Tessarine.Views;
using Views.Tests.BattleOver;
using Views.Tests.Screens;

namespace Views.Tests.BattleIntro;

public sealed class BattleIntroStateUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_intro_shows_both_sides_at_their_health_under_the_fixed_titles_and_relays_its_signal()
    {
        BattleIntroStateUiView view = null!;
        var prepared = 0;
        _engine.Do(() =>
        {
            var root = ScreenFixture.Canvas("BattleIntro");
            view = root.AddComponent<BattleIntroStateUiView>();
            view.LeagueText = ScreenFixture.Label(root, "League", default);
            view.TournamentTypeText = ScreenFixture.Label(root, "Type", default);
            view.PlayerPanelUiVIew = BattleOverStateUiViewTests.InfoPanel(root, "Player");
            view.OpponentPanelUiVIew = BattleOverStateUiViewTests.InfoPanel(root, "Opponent");
            view.OnPrepareHeroesForIntroAnimation += () => prepared++;
            view.Initialize(WidgetFixture.Participant("You", 0.8f, 100f, isCurrentPlayer: true), WidgetFixture.Participant("Rex", 0.45f, 50f));
            // The signal method is called by hand and must raise the event exactly once.
            view.OnPrepareHeroesForIntroAnimationSignal();
        });
        // Neither title is passed to Initialize, so both texts come from the view itself.
        Assert.Equal(("League 1", "CLASSIC TOURNAMENT"), (view.LeagueText.Text, view.TournamentTypeText.Text));
        // The panels were assigned through PlayerPanelUiVIew and OpponentPanelUiVIew, and are read
        // back here through the properties that expose them. A health of 0.8 is shown as "80%".
        Assert.Equal(("You", "80%"), (view.PlayerInfoPanel.HeroStats.PlayerNameText.Text, view.PlayerInfoPanel.HeroStats.CurrentHealthPercentageText.Text));
        Assert.Equal(("Rex", "45%"), (view.EnemyInfoPanel.HeroStats.PlayerNameText.Text, view.EnemyInfoPanel.HeroStats.CurrentHealthPercentageText.Text));
        // Health is shown at its value straight away, so neither side may have an animation
        // running.
        Assert.False(WidgetFixture.Animates(view.PlayerInfoPanel.HeroStats) || WidgetFixture.Animates(view.EnemyInfoPanel.HeroStats));
        Assert.Equal(1, prepared);
    }
}
