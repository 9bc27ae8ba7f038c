using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

public sealed partial class HomeStateController
{
    private void PresentMatchmakingState() =>
        ScreenMachine!.PresentState(ScreenStateFactory.CreateMatchmakingState(), new MatchmakingStateArgs(Context!) { SimulationController = simulationController });

    private void PresentHeroDetailsState() =>
        PushRefreshing(ScreenStateFactory.CreateHeroDetailsState(), new HeroDetailsStateArgs(Context!));

    /// <summary>From Home the champion is only looked at: there is no board to place it on.</summary>
    private void PresentChampionDetailsState(string championId) =>
        PushRefreshing(ScreenStateFactory.CreateChampionDetailsState(), new ChampionDetailsStateArgs(Context!)
        {
            ChampionId = championId,
            UseButtonDisabled = true,
            HasPlayerUpgradedChampion = Model.HasPlayerUpgradedChampion,
        });

    /// <summary>
    /// The cards fly to their panels; without a battle front (Home opened without one) there is nowhere to fly, so
    /// they are put away at once and the collection counts as finished.
    /// </summary>
    private void CollectRewardCards(ShowRewardCollectedData data)
    {
        if (showRewardCollectedController is { } collecting)
        {
            Arrival = Logged(collecting.Show(data));
            return;
        }
        foreach (var card in data.Cards) card.SceneObject.Destroy();
        OnCollectingFinished();
    }
}
