using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Leaderboard.TestScenes;

/// <summary>The tournament reward screen for a first and a fourth place, its meltdown skipped to the end as a tap does.</summary>
public static class TournamentRewardScenes
{
    public const string FirstName = "leaderboard/tournament-reward-first";
    public const string FourthName = "leaderboard/tournament-reward-fourth";

    [TestScene(FirstName)]
    public static void CreateFirst() => Build(1, 450);

    [TestScene(FourthName)]
    public static void CreateFourth() => Build(4, 120);

    public static TournamentRewardStateUiView Build(int placement, int coins)
    {
        var engine = EngineLoop.Current;
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        var canvas = UiObjects.CreateCanvas("TournamentReward");
        var root = SceneObject.Instantiate(RegisteredOnce.Template(engine.Assets, TournamentRewardTemplate.Ui, TournamentRewardTemplate.Register), canvas.SceneObject);
        var view = root.GetComponent<TournamentRewardStateUiView>()!;
        view.SetPlacementText(placement);
        view.SetCoinsAwarded(coins);
        view.PlayArtifactsMeltdown();
        view.FireContinueButtonEvent();
        return view;
    }
}
