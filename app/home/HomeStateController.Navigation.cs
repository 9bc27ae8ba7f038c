using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

public sealed partial class HomeStateController
{
    private void PresentMatchmakingState() =>
        ScreenMachine!.PresentState(ScreenStateFactory.CreateMatchmakingState(), new MatchmakingStateArgs(Context!) { SimulationController = simulationController });

    /// <summary>The hero details screen is not in this build yet: the failure is logged and Home stays usable.</summary>
    private void PresentHeroDetailsState()
    {
        try
        {
            ScreenStateFactory.CreateHeroDetailsState();
        }
        catch (ScreenNotBuiltException error)
        {
            UiView!.Engine.Log.Warning(error.Message);
        }
    }

    /// <summary>The champion details screen is not in this build yet: the failure is logged and nothing is pushed.</summary>
    private bool PresentChampionDetailsState(string championId)
    {
        try
        {
            ScreenStateFactory.CreateChampionDetailsState();
            return true;
        }
        catch (ScreenNotBuiltException error)
        {
            UiView!.Engine.Log.Warning($"{error.Message} (champion {championId})");
            return false;
        }
    }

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
