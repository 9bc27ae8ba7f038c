/*
 * Fights the same battle twice, first headless at a fixed 60 frames a second and then in a Raylib
 * window, and requires equal frame hashes. The headless stage is disposed before the window opens,
 * so only the copied hashes outlive it. In the window, content loads while frames run, the scene
 * is built between frames, and the loop draws until the battle is over.
 */
using Engine.Loop;
using Engine.Raylib;
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Tessarine.Testing;
using Tessarine.Testing.Window;

namespace Presentation.Tests.Simulation;

/// <summary>The battle scene in the real window, drawn every frame at the window's own pace, fights the battle the headless run fights.</summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class BattleSceneWindowTests : IDisposable
{
    /// <summary>
    /// The new GUID gives each run its own data folder, so nothing saved by an earlier run is read.
    /// </summary>
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), $"tessarine-battle-window-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
    }

    [Fact]
    [Trait("Category", "Window")]
    public void The_battle_scene_in_the_window_fights_the_headless_battle_from_spawn_to_end()
    {
        List<int> headless;
        using (var stage = new BattleStage())
        {
            var battle = stage.StartBattle();
            stage.FightToTheEnd(battle, _ => 1f / 60f);
            headless = [.. battle.FrameHashes];
        }

        XvfbDisplay.Ensure();
        var engine = new EngineLoop(new EngineOptions { DataFolder = _dataFolder, ContentRoot = BattleStage.ContentRoot });
        using var window = RaylibWindow.Open(engine, new WindowOptions { TargetFrameRate = 0 });
        Task<BattleContent>? loading = null;
        engine.RunBetweenFrames(() => loading = BattleContentLoader.LoadAsync(engine));
        while (!loading!.IsCompleted) window.RunFrame();
        ArenaBattleStage scene = null!;
        engine.RunBetweenFrames(() => scene = ArenaBattleStage.Build(loading.Result));
        var frames = 0;
        // The limit of 36,000 frames turns a battle that never ends into a failed assertion below.
        for (; !scene.IsOver && frames < 60 * 600; frames++)
        {
            window.RunFrame();
            if (frames == 300) window.SaveScreenshot(Path.Combine(Path.GetTempPath(), "tessarine-battle-window.png"));
        }

        Assert.True(scene.IsOver, $"the battle did not end in {frames} frames");
        Assert.Equal(headless, scene.FrameHashes);
    }
}
