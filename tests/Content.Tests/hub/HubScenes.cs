using Engine.Headless;
using Quenlark.Tessarine.Content.Chest.TestScenes;
using Quenlark.Tessarine.Content.Rewards.TestScenes;
using Quenlark.Tessarine.Views;

namespace Content.Tests.Hub;

/// <summary>Whole screens with timers and timelines, run on their own so their frames never interleave with another scene test's.</summary>
[CollectionDefinition(nameof(HubScenes), DisableParallelization = true)]
public sealed class HubScenesCollection;

/// <summary>What the hub scene tests share: an engine over the game's content, and the scenes that load it.</summary>
internal static class HubScenes
{
    internal static HeadlessEngine ContentEngine() => new(contentRoot: Path.Combine(AppContext.BaseDirectory, "assets"));

    internal static BattleRewardUiView LoadBattleReward(HeadlessEngine app, bool artifacts)
    {
        BattleRewardTestScene scene = null!;
        app.Do(() => scene = BattleRewardTestScene.Build(artifacts));
        app.RunUntil(() => scene.Loaded.IsCompleted, 200);
        Assert.True(scene.Loaded.IsCompletedSuccessfully, scene.Loaded.Exception?.ToString());
        return scene.View;
    }

    internal static ChestStateUiView LoadChest(HeadlessEngine app)
    {
        ChestTestScene scene = null!;
        app.Do(() => scene = ChestTestScene.Build());
        app.RunUntil(() => scene.Loaded.IsCompleted, 200);
        Assert.True(scene.Loaded.IsCompletedSuccessfully, scene.Loaded.Exception?.ToString());
        return scene.Chest;
    }
}
