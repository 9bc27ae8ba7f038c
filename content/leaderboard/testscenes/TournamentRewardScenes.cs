/*
 * Shows the tournament reward screen with sample placements, coins and artifacts. The scene
 * methods differ only in the arguments they give Build, which registers artifact templates and
 * sprites, instantiates the screen, fills it and starts the meltdown. By default the meltdown is
 * then skipped through the continue event; the meltdown scene leaves it running.
 */
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.Tessarine.Content.Artifacts;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using UiSprites = Engine.UI.Sprites;

namespace Quenlark.Tessarine.Content.Leaderboard.TestScenes;

/// <summary>
/// The tournament reward screen for a first and a fourth place, their meltdown skipped to the end as a tap does,
/// and a second place whose three artifacts are melting.
/// </summary>
public static class TournamentRewardScenes
{
    public const string FirstName = "leaderboard/tournament-reward-first";
    public const string FourthName = "leaderboard/tournament-reward-fourth";
    public const string MeltdownName = "leaderboard/tournament-reward-meltdown";

    public static readonly string[] SampleArtifacts = ["WarBanner", "Hourglass", "CrownOfAsh", "ThornMail"];

    [TestScene(FirstName)]
    public static void CreateFirst() => Build(1, 450);

    [TestScene(FourthName)]
    public static void CreateFourth() => Build(4, 120);

    [TestScene(MeltdownName)]
    public static void CreateMeltdown() => Build(2, 300, artifacts: 3, skipMeltdown: false);

    /// <summary>
    /// Takes the first artifacts of SampleArtifacts in order: 2 gives WarBanner and Hourglass, 3
    /// adds CrownOfAsh. A count above the array's length just gives the whole array.
    /// </summary>
    public static TournamentRewardStateUiView Build(int placement, int coins, int artifacts = 2, bool skipMeltdown = true)
    {
        var engine = EngineLoop.Current;
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        // Both registrations come first, since the screen's template looks up the artifact entry
        // and the icons are fetched by name below.
        ArtifactTemplates.Register(engine.Assets);
        ContentSprites.Register();
        var canvas = UiObjects.CreateCanvas("TournamentReward");
        var template = RegisteredOnce.Template(engine.Assets, TournamentRewardTemplate.Ui,
            a => TournamentRewardTemplate.Register(a, a.GetTemplate(ArtifactTemplates.Entry)));
        var view = SceneObject.Instantiate(template, canvas.SceneObject).GetComponent<TournamentRewardStateUiView>()!;
        view.SetPlacementText(placement);
        view.SetCoinsAwarded(coins);
        // The alias is needed because plain Sprites would resolve here to the Content.Sprites
        // namespace. Each id must match an icon name under icons/artifacts.
        view.InstantiateArtifactUiViews([.. SampleArtifacts.Take(artifacts).Select(id => new ArtifactViewConfig { ArtifactIcon = UiSprites.Get($"icons/artifacts/{id}") })]);
        view.PlayArtifactsMeltdown();
        // Comes after the meltdown has started, as there would be nothing to skip before that.
        if (skipMeltdown) view.FireContinueButtonEvent();
        return view;
    }
}
