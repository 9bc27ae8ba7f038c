/*
 * Builds the battle result scene as won or lost on a UI test bed and checks which result it shows,
 * that Continue responds and that the names and numbers fit. Two tests first run past the result
 * timeline, since they judge the screen as it stands at the end. Each test gets its own bed,
 * disposed after it.
 */
using Content.Tests.Screens;
using Engine.Headless;
using Engine.UI;
using Quenlark.Tessarine.Content.BattleOver;
using Quenlark.Tessarine.Content.BattleOver.TestScenes;
using Quenlark.Tessarine.Views;

namespace Content.Tests.BattleOver;

public sealed class BattleOverScenesTests : IDisposable
{
    private readonly UiTestBed _bed = new(540, 960);

    public void Dispose() => _bed.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Its_timeline_shows_the_one_result_and_it_stays_until_the_screen_leaves(bool won)
    {
        BattleOverStateUiView view = null!;
        _bed.Do(() => view = BattleOverScenes.Build(won));
        // Half a second beyond the timeline's length, so a result that vanished when the timeline
        // ended would be noticed.
        _bed.RunFrames((int)(BattleOverTemplate.ResultSeconds * 60) + 30);
        Assert.Equal((won, !won), (view.VictoryScreen.ActiveSelf, view.DefeatScreen.ActiveSelf));
        _bed.Do(() => view.SetVisible(false));
        // Hiding the screen must clear both results at once; no frame runs in between.
        Assert.Equal((false, false), (view.VictoryScreen.ActiveSelf, view.DefeatScreen.ActiveSelf));
    }

    [Fact]
    public void A_tap_on_the_laid_out_continue_button_advances()
    {
        BattleOverStateUiView view = null!;
        var advances = 0;
        _bed.Do(() =>
        {
            view = BattleOverScenes.Build(won: true);
            view.OnAdvanceButtonClicked += () => advances++;
        });
        // The tap goes to the button's stated centre after two frames, so it also fails if the
        // layout puts the button elsewhere.
        _bed.RunFrames(2).Click(BattleOverTemplate.AdvanceButtonCentre);
        Assert.Equal(1, advances);
    }

    /// <summary>A full "100%" and a name too long for its box each keep to one line, clear of the bar and the health numbers.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_sides_name_and_percentage_keep_to_their_line_beside_the_bar(bool won)
    {
        BattleOverStateUiView view = null!;
        _bed.Do(() => view = BattleOverScenes.Build(won));
        _bed.RunFrames((int)(BattleOverTemplate.ResultSeconds * 60) + 30);
        _bed.Do(() =>
        {
            // The won scene's player is unhurt: the widest percentage there is.
            if (won) Assert.Equal("100%", view.PlayerInfoPanel.HeroStats.CurrentHealthPercentageText.Text);
            foreach (var stats in new[] { view.PlayerInfoPanel.HeroStats, view.EnemyInfoPanel.HeroStats })
            {
                LayoutAssert.FitsOnOneLine(stats.CurrentHealthPercentageText);
                LayoutAssert.FitsOnOneLine(stats.PlayerNameText);
                // The bar itself is the parent of its fill. The fill shrinks with the health, so
                // measuring against it could miss an overlap.
                LayoutAssert.DoNotOverlap(stats.CurrentHealthPercentageText.RectTransform, stats.CurrentHealthFill.SceneObject.Parent!.GetComponent<RectTransform>()!);
                LayoutAssert.DoNotOverlap(stats.PlayerNameText.RectTransform, stats.CurrentHealthText.RectTransform);
            }
        });
    }
}
