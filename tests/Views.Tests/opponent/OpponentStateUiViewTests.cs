/*
 * Checks the screen that shows an opponent: the status marker, the hero and stats widgets, and the
 * return button. Build assembles the whole view with its two info panels on a headless engine, and
 * tests feed it participants through Initialize. Four marker objects share one role, so the tests
 * look at which are active rather than at a single state value. The view can be initialized
 * repeatedly, and a later call must fully replace the earlier one.
 */
using System.Numerics;
using Engine.Headless;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Views.Tests.Screens;

namespace Views.Tests.Opponent;

public sealed class OpponentStateUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private OpponentStateUiView _view = null!;

    public OpponentStateUiViewTests() => _engine.Do(Build);

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// For a coming battle the marker is next whatever the health. For a past one, health of zero
    /// or below means eliminated and is checked before the loss: 300 lost with health 0 is not a
    /// win. Otherwise an opponent who lost nothing means the player lost, and one who lost 150
    /// means the player won.
    /// </summary>
    [Theory]
    [InlineData(false, 0.7f, 0f, "next")]
    [InlineData(true, 0.7f, 0f, "lost")]
    [InlineData(true, 0.7f, 150f, "won")]
    [InlineData(true, 0f, 300f, "eliminated")]
    [InlineData(true, -0.1f, 300f, "eliminated")]
    public void The_status_marker_tells_the_coming_battle_the_last_result_or_the_elimination(bool isPrevious, float health, float opponentLost, string shown)
    {
        _engine.Do(() => _view.Initialize(WidgetFixture.Participant("<i>Rex</i>", health, opponentLost), WidgetFixture.HeroView(6), isPrevious));
        var markers = new[] { (_view.NextBattleImage, "next"), (_view.PlayerLostImage, "lost"), (_view.PlayerWonImage, "won"), (_view.EliminatedObject, "eliminated") };
        // Comparing the whole filtered list with one name also proves that the other three markers
        // are off.
        Assert.Equal([shown], markers.Where(m => m.Item1.ActiveSelf).Select(m => m.Item2));
        Assert.Equal(shown != "eliminated", _view.HeroStatsUiView.SceneObject.ActiveSelf);
        Assert.Equal(("6", "<i>Rex</i>", false), (_view.OpponentHeroUiView.HeroLevelText.Text, _view.HeroStatsUiView.PlayerNameText.Text, _view.HeroStatsUiView.PlayerNameText.RichText));
        // This screen shows a settled state, so the stats must not run a health animation even
        // when health was lost.
        Assert.False(WidgetFixture.Animates(_view.HeroStatsUiView));
    }

    [Fact]
    public void A_view_shown_again_for_the_next_opponent_keeps_nothing_of_an_eliminated_one()
    {
        _engine.Do(() =>
        {
            _view.Initialize(WidgetFixture.Participant("Eve", 0f, 300f), WidgetFixture.HeroView(2), isPrevious: true);
            // The same view goes straight from an eliminated opponent to a living one, so
            // Initialize must switch the stats back on and the eliminated marker off.
            _view.Initialize(WidgetFixture.Participant("Rex", 0.6f), WidgetFixture.HeroView(3), isPrevious: false);
        });
        Assert.Equal((false, true, true), (_view.EliminatedObject.ActiveSelf, _view.NextBattleImage.ActiveSelf, _view.HeroStatsUiView.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_return_button_reports_only_while_the_screen_is_shown()
    {
        var returns = 0;
        _engine.Do(() =>
        {
            _view.OnReturnToBattleHubButtonClicked += () => returns++;
            // The click handler is called directly, bypassing hit testing. The same call after
            // SetVisible(false) must not count, which shows that the view itself stops listening
            // when hidden.
            _view.ReturnToBattleHubButton.OnPointerClick(null!);
        }).Do(() => _view.SetVisible(false)).Do(() => _view.ReturnToBattleHubButton.OnPointerClick(null!));
        Assert.Equal(1, returns);
    }

    /// <summary>
    /// All parts are attached while the root is inactive, and the view is activated once complete.
    /// The eliminated marker starts switched off; the tests depend on Initialize for every marker's
    /// final state.
    /// </summary>
    private void Build()
    {
        var root = ScreenFixture.Canvas("Opponent");
        root.SetActive(false);
        _view = root.AddComponent<OpponentStateUiView>();
        _view.PlayerPanelUiVIew = Panel(root, "PlayerPanel");
        _view.OpponentPanelUiVIew = Panel(root, "OpponentPanel");
        _view.ArtifactTooltipSettings = root.AddComponent<TooltipSettingsComponent>();
        _view.SynergyTooltipSettings = root.AddComponent<TooltipSettingsComponent>();
        _view.ReturnToBattleHubButton = ScreenFixture.Button(root, "Return", new Vector2(540f, 200f));
        _view.EliminatedObject = ScreenFixture.Marker(root, "Eliminated");
        _view.EliminatedObject.SetActive(false);
        _view.OpponentHeroUiView = WidgetFixture.Hero(root, "Hero");
        _view.HeroStatsUiView = WidgetFixture.Stats(root, "Stats");
        _view.NextBattleImage = ScreenFixture.Marker(root, "Next");
        _view.PlayerWonImage = ScreenFixture.Marker(root, "Won");
        _view.PlayerLostImage = ScreenFixture.Marker(root, "Lost");
        root.SetActive(true);
    }

    /// <summary>
    /// Puts the artifact and synergy lists on the same object as the panel, which is enough for the
    /// view to fill them without a full layout.
    /// </summary>
    private static OpponentScreenInfoPanel Panel(Engine.Scene.SceneObject parent, string name)
    {
        var root = ScreenFixture.Marker(parent, name);
        var panel = root.AddComponent<OpponentScreenInfoPanel>();
        panel.ArtifactList = root.AddComponent<ArtifactsPanelUiView>();
        panel.SynergyList = root.AddComponent<SynergyPanelUiView>();
        return panel;
    }
}
