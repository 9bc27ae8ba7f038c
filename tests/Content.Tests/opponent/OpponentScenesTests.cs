/*
 * Builds the opponent screen's test scene in two variants and checks the way back to the
 * tournament and the data shown for each side. Every test gets its own bed, since the test class
 * is constructed anew for each.
 */
using Engine.Headless;
using Quenlark.Tessarine.Content.Opponent;
using Quenlark.Tessarine.Content.Opponent.TestScenes;
using Quenlark.Tessarine.Views;

namespace Content.Tests.Opponent;

public sealed class OpponentScenesTests : IDisposable
{
    private readonly UiTestBed _bed = new(540, 960);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_tap_on_the_laid_out_back_button_returns_to_the_tournament()
    {
        OpponentStateUiView view = null!;
        var returns = 0;
        _bed.Do(() =>
        {
            view = OpponentScenes.Build(isPrevious: false, health: 0.7f, lost: 0f);
            view.OnReturnToBattleHubButtonClicked += () => returns++;
        });
        // The tap goes through a screen position instead of the button's event, so it also fails
        // if another element covers the button.
        _bed.RunFrames(2).Click(OpponentTemplate.ReturnButtonCentre);
        Assert.Equal(1, returns);
    }

    [Fact]
    public void Both_sides_show_their_own_artifacts_and_synergies()
    {
        OpponentStateUiView view = null!;
        _bed.Do(() => view = OpponentScenes.Build(isPrevious: true, health: 0f, lost: 300f));
        Assert.Equal((2, 3), (view.OpponentArtifactsList.GetNumberOfUiViews(), view.PlayerArtifactsList.GetNumberOfUiViews()));
        Assert.NotSame(view.PlayerSynergyList, view.EnemySynergyList);
        // With health at 0 the eliminated mark replaces the hero's stats; the pair is compared at
        // once so that both must switch.
        Assert.Equal((true, false), (view.EliminatedObject.ActiveSelf, view.HeroStatsUiView.SceneObject.ActiveSelf));
    }
}
