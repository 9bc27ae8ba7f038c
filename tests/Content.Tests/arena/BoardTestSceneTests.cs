/*
 * Runs the arena's test scene and its templates through the engine's own loading paths, without a
 * window. The first test loads the scene by key, looks objects up by name and then builds the
 * camera's draw list to see what would be drawn. The second loads every listed template key as an
 * asset and instantiates some of the results.
 */
using Engine.Assets;
using Engine.Headless;
using Engine.Rendering;
using Engine.Rendering3D;
using Engine.Scene;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Arena.TestScenes;

namespace Content.Tests.Arena;

public class BoardTestSceneTests
{
    [Fact]
    public void The_test_scene_shows_the_board_both_teams_and_both_heroes_all_in_view()
    {
        using var app = new HeadlessEngine();
        app.Loop.Display.SetSize(540, 960);
        BoardTestScene.Register(app.Loop);
        // Loading needs frames to complete, and the strips and particles checked below also need
        // to be live by then.
        app.Do(() => app.Loop.Scenes.LoadScene(BoardTestScene.Key)).RunFrames(20);

        Assert.NotNull(app.Loop.Scenes.Find("PlayerChampion8"));
        Assert.NotNull(app.Loop.Scenes.Find("EnemyChampion8"));
        Assert.NotNull(app.Loop.Scenes.Find("PlayerHero"));
        Assert.NotNull(app.Loop.Scenes.Find("EnemyHero"));
        Assert.NotNull(app.Loop.Scenes.Find(BoardFigure.TileName(7, 7)));

        var list = new DrawList3D();
        app.Do(() => list.Build(Camera.Main!));
        // Nothing culled means that everything the list considered lies in the camera's view.
        Assert.Equal(0, list.CulledCount);
        // More than 192 opaque items: 64 for the tiles plus eight for each of the 16 champions.
        Assert.True(list.Opaque.Length > 64 + 16 * 8);
        Assert.Contains(list.Transparent.ToArray(), item => item.Kind == DrawKind.Strip);
        Assert.Contains(list.Transparent.ToArray(), item => item.Kind == DrawKind.Particles);
    }

    [Fact]
    public void The_templates_register_under_their_keys_and_build_fresh_figures()
    {
        using var app = new HeadlessEngine();
        ArenaTemplates.Register(app.Loop);
        string[] keys = [ArenaTemplates.Board, ArenaTemplates.Tile, ArenaTemplates.PlayerChampion, ArenaTemplates.EnemyChampion,
            ArenaTemplates.PlayerHero, ArenaTemplates.EnemyHero, ArenaTemplates.PlayerProjectile, ArenaTemplates.EnemyProjectile, ArenaTemplates.HitBurst];
        AssetLoadOperation load = null!;
        // The load is only started inside Do; the two frames let it finish before Status and
        // Result are read.
        app.Do(() => load = app.Loop.Assets.LoadAsync(keys.Select(k => new AssetReference(k)))).RunFrames(2);
        Assert.Equal(AssetLoadStatus.Succeeded, load.Status);

        app.Do(() =>
        {
            var templates = load.Result.Cast<SceneTemplate>().ToArray();
            // Results are used in the order of keys, so 2 is the player champion and 0 the board.
            // Reordering keys means changing these indices.
            var first = SceneObject.Instantiate(templates[2]);
            var second = SceneObject.Instantiate(templates[2]);
            // Each instance needs its own body, or changing one champion would change another.
            Assert.NotSame(first.FindChild("Rig/Body"), second.FindChild("Rig/Body"));
            Assert.Equal(64, SceneObject.Instantiate(templates[0]).FindChild("Tiles")!.Children.Count);
        });
    }
}
