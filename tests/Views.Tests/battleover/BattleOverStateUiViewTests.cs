/*
 * Checks the screen shown after a battle: which result timeline plays, whose health runs down, and
 * what is left once the screen is hidden. Build assembles the view with its labels, button, result
 * screens and directors on the engine loop before each test. InfoPanel is shared with the intro
 * tests, which need the same player panel.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views;
using Views.Tests.Screens;

namespace Views.Tests.BattleOver;

public sealed class BattleOverStateUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private BattleOverStateUiView _view = null!;

    public BattleOverStateUiViewTests() => _engine.Do(Build);

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_result_plays_its_own_timeline_with_the_damage_and_runs_down_only_the_losers_health(bool won)
    {
        // The result screen's controller animates the loser's health only.
        _engine.Do(() =>
        {
            _view.ShowVictoryScreen(won, 137);
            // The player's health animates on a defeat and the enemy's on a victory, so the two
            // flags are opposites and exactly one side runs down.
            _view.SetCurrentPlayer(WidgetFixture.Participant("You", 0.5f, 200f, isCurrentPlayer: true), animateHealthChange: !won);
            _view.SetCurrentEnemy(WidgetFixture.Participant("Rex", 0.3f, 100f), animateHealthChange: won);
        });
        var (shown, other) = won ? (_view.VictoryScreenDamage, _view.DefeatScreenDamage) : (_view.DefeatScreenDamage, _view.VictoryScreenDamage);
        // The damage goes only to the label of the result being shown; the other one stays empty.
        Assert.Equal(("137", ""), (shown.Text, other.Text));
        Assert.Equal((won, !won), (_view.PlayerWonDirector.State == DirectorState.Playing, _view.PlayerLostDirector.State == DirectorState.Playing));
        Assert.Equal((!won, won), (WidgetFixture.Animates(_view.PlayerInfoPanel.HeroStats), WidgetFixture.Animates(_view.EnemyInfoPanel.HeroStats)));
        // A winning player shows the final 0.5 at once as "50%". A losing one is still at the
        // start of the run-down, so the text reads "70%" and has yet to fall to 50%.
        Assert.Equal(won ? "50%" : "70%", _view.PlayerInfoPanel.HeroStats.CurrentHealthPercentageText.Text);
        // The view never shows the victory or defeat screen itself: its timeline does.
        Assert.Equal((false, false), (_view.VictoryScreen.ActiveSelf, _view.DefeatScreen.ActiveSelf));
    }

    [Fact]
    public void Leaving_the_screen_hides_both_results_and_the_advance_button_goes_quiet()
    {
        var advances = 0;
        _engine.Do(() =>
        {
            _view.OnAdvanceButtonClicked += () => advances++;
            // Both screens are switched on by hand so that hiding them can be observed, since
            // Build leaves them off.
            _view.VictoryScreen.SetActive(true);
            _view.DefeatScreen.SetActive(true);
            // The first click lands while the screen is visible and counts. The same click after
            // SetVisible(false) must not, which leaves the total at 1. Each Do is a separate step,
            // so the hiding has been carried out before the second click.
            _view.AdvanceButton.OnPointerClick(null!);
        }).Do(() => _view.SetVisible(false)).Do(() => _view.AdvanceButton.OnPointerClick(null!));
        Assert.Equal((false, false), (_view.VictoryScreen.ActiveSelf, _view.DefeatScreen.ActiveSelf));
        Assert.Equal(1, advances);
    }

    [Fact]
    public void The_verification_hash_is_shown_or_hidden_as_asked()
    {
        _engine.Do(() =>
        {
            _view.SetSimulationVerificationHashText("9f3a");
            _view.SetSimulationVerificationHashVisible(false);
        });
        // Text and visibility are independent: hiding the label keeps the hash it was given.
        Assert.Equal(("9f3a", false), (_view.SimulationVerificationHashText.Text, _view.SimulationVerificationHashText.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// Called through the engine's Do from the constructor, so each test starts from a freshly
    /// wired view.
    /// </summary>
    private void Build()
    {
        var root = ScreenFixture.Canvas("BattleOver");
        // The root is inactive while the view is added and wired, so the view wakes at the final
        // SetActive(true), with its references in place. Activating it earlier would let it start
        // with null fields.
        root.SetActive(false);
        _view = root.AddComponent<BattleOverStateUiView>();
        _view.PlayerInfoPanel = InfoPanel(root, "Player");
        _view.EnemyInfoPanel = InfoPanel(root, "Enemy");
        _view.SimulationVerificationHashText = ScreenFixture.Label(root, "Hash", default);
        _view.AdvanceButton = ScreenFixture.Button(root, "Advance", new Vector2(540f, 200f));
        _view.VictoryScreen = ScreenFixture.Marker(root, "Victory");
        _view.DefeatScreen = ScreenFixture.Marker(root, "Defeat");
        // The view never turns these screens on itself, so they must start off for the tests to
        // see that.
        _view.VictoryScreen.SetActive(false);
        _view.DefeatScreen.SetActive(false);
        _view.VictoryScreenDamage = ScreenFixture.Label(root, "VictoryDamage", default);
        _view.DefeatScreenDamage = ScreenFixture.Label(root, "DefeatDamage", default);
        _view.PlayerWonDirector = WidgetFixture.Director(root, "Won");
        _view.PlayerLostDirector = WidgetFixture.Director(root, "Lost");
        root.SetActive(true);
    }

    /// <summary>
    /// Builds one side's panel under the given parent. The artifact and synergy lists are bare
    /// components without templates, which is enough as long as a test adds no entries to them.
    /// </summary>
    internal static BattlePlayerInfoPanel InfoPanel(SceneObject parent, string name)
    {
        var root = ScreenFixture.Marker(parent, name);
        var panel = root.AddComponent<BattlePlayerInfoPanel>();
        panel.HeroTransform = ScreenFixture.Marker(root, "Hero");
        panel.HeroStats = WidgetFixture.Stats(root, "Stats");
        panel.ArtifactList = root.AddComponent<ArtifactsBattlePanelUiView>();
        panel.SynergyList = root.AddComponent<SynergyBattlePanelUiView>();
        return panel;
    }
}
