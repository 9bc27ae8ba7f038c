using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.Rewards.TestScenes;

/// <summary>
/// The battle reward choice with the content's own looks, the cards popping in one after another and filling their
/// bars. <see cref="ChampionsName"/>: a known champion (7 cards after a reward of 3, 10 needed), a new one with the
/// two synergies it would raise, and one at its last level. <see cref="ArtifactsName"/>: a new artifact, one owned
/// at tier 1 with its origin, one at tier 2 with its class. The cards stand once the looks have loaded.
/// </summary>
public sealed class BattleRewardTestScene
{
    public const string ChampionsName = "rewards/battle-reward";
    public const string ArtifactsName = "rewards/artifact-reward";

    private BattleRewardTestScene()
    {
    }

    /// <summary>Completes when the cards stand; faults with the load's error.</summary>
    public Task Loaded { get; private set; } = Task.CompletedTask;

    public BattleRewardUiView View { get; private set; } = null!;

    [TestScene(ChampionsName)]
    public static void CreateChampions() => Build(artifacts: false);

    [TestScene(ArtifactsName)]
    public static void CreateArtifacts() => Build(artifacts: true);

    public static BattleRewardTestScene Build(bool artifacts)
    {
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        HubKit.UiCamera();
        var scene = new BattleRewardTestScene();
        scene.Loaded = artifacts ? scene.ShowArtifactsAsync() : scene.ShowChampionsAsync();
        return scene;
    }

    private async Task ShowChampionsAsync()
    {
        var looks = await SampleViewConfigs.LoadAsync(["EmberWarlord", "FrostQueen", "ForestDruid"], [], ["Frost", "Mages"]);
        View = Widget();
        View.AddReward(Champion(looks, "EmberWarlord", "Ember Warlord", new CharacterRewardData { Level = 2, CardAmount = 3, CardCurrencyBalance = 7, CardCurrencyToUpgrade = 10 }));
        var frost = new SynergyViewData(looks.Synergy("Frost"), new SynergyData("Frost", Tiers(2, 4), 0, 2));
        var mages = new SynergyViewData(looks.Synergy("Mages"), new SynergyData("Mages", Tiers(2, 4, 6), -1, 1));
        View.AddReward(Champion(looks, "FrostQueen", "Frost Queen", new CharacterRewardData { IsNewCard = true, Level = 1, CardAmount = 1 }, [frost, mages]));
        View.AddReward(Champion(looks, "ForestDruid", "Forest Druid", new CharacterRewardData { Level = 6, CardAmount = 2, CardCurrencyBalance = 40, CardCurrencyToUpgrade = 0 }));
    }

    private async Task ShowArtifactsAsync()
    {
        // The knight's class icon comes with a knight's linked looks.
        var looks = await SampleViewConfigs.LoadAsync(["EmberWarlord"], ["CrownOfAsh", "DesertIdol", "KnightsCrest"], []);
        View = Widget();
        View.AddReward(Artifact(looks, "CrownOfAsh", "Crown of Ash", "Allies gain 20% attack speed.", 0, 1, null));
        View.AddReward(Artifact(looks, "DesertIdol", "Desert Idol", "Desert champions heal 5% health a second.", 1, 2,
            new ArtifactIconViewData { Icon = Engine.UI.Sprites.Get("icons/origins/Desert"), IsOriginArtifact = true }));
        View.AddReward(Artifact(looks, "KnightsCrest", "Knight's Crest", "Knights gain 30 defense.", 2, 3,
            new ArtifactIconViewData { Icon = looks.Champion("EmberWarlord").ClassViewConfig?.Icon, IsOriginArtifact = false }));
    }

    private static BattleRewardUiView Widget()
    {
        var template = BattleRewardTemplate.Register(EngineLoop.Current.Assets);
        return SceneObject.Instantiate(template).GetComponent<BattleRewardUiView>()!;
    }

    private static SynergySpecification Tiers(params int[] requirements) =>
        new() { Tiers = [.. requirements.Select(requirement => new SynergyTier { Requirement = requirement })] };

    internal static ChampionRewardViewData Champion(SampleViewConfigs looks, string id, string name, CharacterRewardData reward, List<SynergyViewData>? synergies = null) => new()
    {
        CharacterRewardData = reward,
        RewardChampionViewConfig = looks.Champion(id),
        ImprovedSynergies = synergies,
        LocalizedCharacterName = name,
        LocalisedReward = "Choose a champion",
        RewardGuid = Guid.NewGuid().ToString(),
    };

    private static ArtifactRewardViewData Artifact(SampleViewConfigs looks, string id, string name, string description, int current, int potential,
        ArtifactIconViewData? icon) => new()
    {
        ArtifactId = id,
        ArtifactName = name,
        ArtifactDescription = description,
        ViewConfig = looks.Artifact(id),
        CurrentArtifactTier = current,
        PotentialArtifactTier = potential,
        ArtifactIconViewData = icon,
        LocalisedReward = "Choose an artifact",
        RewardGuid = Guid.NewGuid().ToString(),
    };
}
