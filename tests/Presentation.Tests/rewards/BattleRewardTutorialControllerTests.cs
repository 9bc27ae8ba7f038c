/*
 * Checks the tutorial overlay of the reward screen from opening to closing. The constructor
 * registers the tutorial templates and instantiates the overlay's view; the test then generates
 * rewards, builds the controller, shows the offer and tries to close it before and after the
 * delay. The playing state of the two transition directors tells whether the overlay is coming in
 * or going out.
 */
using Tessarine.Testing;
using Engine.Scene;
using Engine.Timeline;
using Presentation.Tests.Support;
using Quenlark.Tessarine.Content.Tutorial;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Views;

namespace Presentation.Tests.Rewards;

[Collection(SerialCollections.SimulationCounters)]
public sealed class BattleRewardTutorialControllerTests : IDisposable
{
    private const int AfterChampionRound = 2;

    private readonly RewardBed _bed = new();
    private BattleRewardTutorialUiView _view = null!;

    public BattleRewardTutorialControllerTests()
    {
        var assets = _bed.Content.Engine.Loop.Assets;
        // Registration has to come first, or the template lookup inside Do would have nothing to
        // find.
        TutorialScreenTemplates.Register(assets);
        _bed.Content.Engine.Do(() => _view = SceneObject.Instantiate(assets.GetTemplate(TutorialScreenTemplates.BattleRewardKey)).GetComponent<BattleRewardTutorialUiView>()!);
    }

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_overlay_comes_in_at_once_shows_the_offer_and_closes_only_after_its_delay()
    {
        var model = _bed.RewardModel(AfterChampionRound);
        // No BattleRewardController takes part here, so the test generates the rewards itself; the
        // overlay needs them for its cards.
        model.GenerateRewards(new Quenlark.Tessarine.Sheets.BattleRewardChampionAmountList(_bed.Content.Text("sheets/ChampionRewardAmounts")));
        BattleRewardTutorialController controller = null!;

        _bed.Content.Engine.Do(() => controller = new BattleRewardTutorialController(_view, model, _bed.Content.Configurations, _bed.Content.Catalogs.SynergiesCatalog));
        // The opening transition is started by the constructor, before ShowAsync is called.
        Assert.Equal(DirectorState.Playing, _view.TransitionInDirector!.State);
        _bed.Content.Engine.Complete(async () => { await controller.ShowAsync(); return 0; });

        Assert.Equal(model.Rewards.Count, _view.CardPositions.Take(model.Rewards.Count).Count(place => place.SceneObject.Children.Count > 0));
        Assert.True(_view.ChampionRewardsPanel!.ActiveSelf);
        // The first close comes 0.2 seconds short of the delay and must be ignored. Another 0.3
        // seconds puts the second about 0.1 past it, and then the closing transition starts.
        RunFor(_view.TapToContinueDelay - 0.2f);
        Close();
        Assert.NotEqual(DirectorState.Playing, _view.TransitionOutDirector!.State);
        RunFor(0.3f);
        Close();
        Assert.Equal(DirectorState.Playing, _view.TransitionOutDirector!.State);
    }

    private void Close() => _bed.Content.Engine.Do(() => _view.CloseButton!.OnPointerClick(new Engine.UI.Events.PointerEventData()));

    /// <summary>
    /// Converts seconds to frames at 60 per second and rounds up, so the wait is not cut short:
    /// 0.26 seconds is 15.6 and runs 16 frames.
    /// </summary>
    private void RunFor(float seconds) => _bed.Content.Engine.RunFrames((int)MathF.Ceiling(seconds * 60f));
}
