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

    /// <summary>Without the reward fly-in the cards are put away at once and the collection counts as finished.</summary>
    private void CollectRewardCards(ShowRewardCollectedData data)
    {
        foreach (var card in data.Cards) card.SceneObject.Destroy();
        OnCollectingFinished();
    }
}
