/*
 * Loads the content in the background, then in a single Update builds the running battle and lays
 * the screen over it. Unlike a feed that sums health itself, this scene hands the header to the
 * stage's controller and does no work of its own afterwards.
 */
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Content.Battle.TestScenes;

/// <summary>
/// The Battle screen over the test battle: the header with both heroes' names, whose team health the simulation
/// controller's team view fills after every tick, and sample rows of the player's synergies and artifacts.
/// </summary>
public sealed class BattleScreenTestScene : Component
{
    public const string Name = "battle/screen";

    private Task<BattleContent>? _loading;

    public ArenaBattleStage? Stage { get; private set; }

    public BattleStateUiView? Screen { get; private set; }

    [TestScene(Name)]
    public static void Build() => new SceneObject("BattleScreenTestScene").AddComponent<BattleScreenTestScene>();

    protected override void Start() => _loading = BattleContentLoader.LoadAsync(Engine);

    protected override void Update()
    {
        // Stage doubles as the done flag, so the set-up below runs once. A failed load also counts
        // as completed; reading its Result then throws here and Stage stays null.
        if (Stage is not null || _loading is not { IsCompleted: true } loading) return;
        Stage = ArenaBattleStage.Build(loading.Result);
        ContentSprites.Register();
        var root = SceneObject.Instantiate(Engine.Assets.GetTemplate(BattleScreenTemplate.UiKey));
        root.GetComponent<Canvas>()!.SortingOrder = 10;
        Screen = root.GetComponent<BattleStateUiView>()!;
        var header = Screen.BattleHeaderUiView!;
        header.SetPlayerName(ArenaBattleArmies.PlayerHero);
        header.SetOpponentName(ArenaBattleArmies.EnemyHero);
        header.ResetCumulativeHpBars();
        // Bound after the names and the reset, so the reset cannot wipe health the controller has
        // written to the header.
        Stage.Controller.BindTeamUiView(header);
        // These rows are fixed samples, not read from the armies of the battle, so changing the
        // armies leaves them as they are.
        foreach (var origin in (string[])["Desert", "Forest", "Frost"])
            Screen.SynergyPanelUiView!.AddSynergy(new SynergyViewData(new SynergyViewConfig { Icon = global::Engine.UI.Sprites.Get($"icons/origins/{origin}") }, default));
        foreach (var artifact in (string[])["IronShield", "WarBanner", "Hourglass"])
            Screen.ArtifactPanelUiView!.AddArtifact(new ArtifactViewData(artifact, new ArtifactViewConfig { ArtifactIcon = global::Engine.UI.Sprites.Get($"icons/artifacts/{artifact}") }, 1));
    }
}
