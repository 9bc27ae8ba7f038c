/*
 * Checks the overlay drawn for a champion in battle: the width of its health fill and the states
 * in which it is visible. The constructor registers a template with health and mana bars, then
 * instantiates it on the engine loop and keeps the view for the tests. Changes go through the
 * engine's Do, and the results are read afterwards from the view.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Battle;

namespace Views.Tests.Battle;

public sealed class ChampionBattleUiViewTests : IDisposable
{
    private readonly HeadlessEngine _app = new();
    private ChampionBattleUiView _view = null!;

    public ChampionBattleUiViewTests()
    {
        var template = _app.Loop.Assets.RegisterTemplate("test/overlay", static root =>
        {
            root.AddComponent<RectTransform>();
            var health = root.AddRect("Health", Vector2.Zero, Vector2.Zero, new Vector2(100f, 10f));
            // The fill starts 100 wide, which is the full width that the expected values below are
            // fractions of.
            var fill = health.SceneObject.AddRect("Fill", Vector2.Zero, Vector2.Zero, new Vector2(100f, 10f));
            var healthBar = health.SceneObject.AddComponent<HealthBarUiView>();
            (healthBar.FillBarRect, healthBar.MinWidthPercentage) = (fill, 0.05f);
            var mana = root.AddRect("Mana", Vector2.Zero, Vector2.Zero, new Vector2(100f, 5f));
            var manaFill = mana.SceneObject.AddRect("Fill", Vector2.Zero, Vector2.Zero, new Vector2(80f, 5f));
            var manaBar = mana.SceneObject.AddComponent<ManaBarUiView>();
            manaBar.FillBarRect = manaFill;
            var view = root.AddComponent<ChampionBattleUiView>();
            (view.HealthBarView, view.ManaBarView) = (healthBar, manaBar);
        });
        _app.Do(() => _view = SceneObject.Instantiate(template).GetComponent<ChampionBattleUiView>()!);
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The width is 100 times the value, held to at least the 0.05 minimum: 0 gives 5, 0.5 gives
    /// 50. There is no upper limit, so 1.2 gives 120.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(0.5f, 50f)]
    [InlineData(1.2f, 120f)]
    public void The_health_fill_narrows_with_the_value_but_never_below_its_minimum(float value, float width)
    {
        _app.Do(() => _view.HealthBarView.SetValue(value));
        Assert.Equal(width, _view.HealthBarView.FillBarRect.SizeDelta.X, 3);
        Assert.Equal(10f, _view.HealthBarView.FillBarRect.SizeDelta.Y);
    }

    [Fact]
    public void The_overlay_shows_on_the_board_and_over_the_living_and_hides_for_the_dead_and_the_end()
    {
        // The states alternate between shown and hidden, so each later assertion needs a real
        // change and cannot pass on a leftover value.
        _app.Do(() => _view.SetState(ChampionUiViewState.Hub));
        Assert.True(_view.SceneObject.ActiveSelf);
        _app.Do(() => _view.SetState(ChampionUiViewState.BattleDead));
        Assert.False(_view.SceneObject.ActiveSelf);
        _app.Do(() => _view.SetState(ChampionUiViewState.BattleAlive));
        Assert.True(_view.SceneObject.ActiveSelf);
        _app.Do(() => _view.SetState(ChampionUiViewState.BattleEnded));
        Assert.False(_view.SceneObject.ActiveSelf);
        // None is not a displayable state, and the view rejects it by naming its parameter.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _view.SetState(ChampionUiViewState.None));
        Assert.Equal("newState", error.ParamName);
    }
}
