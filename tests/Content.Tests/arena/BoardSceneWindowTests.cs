using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Rendering;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Arena.TestScenes;
using Tessarine.Testing;
using Tessarine.Testing.Window;

namespace Content.Tests.Arena;

[Collection(SerialCollections.Window)]
public class BoardSceneWindowTests
{
    [Fact]
    public void The_board_scene_draws_the_board_the_teams_and_the_heroes_where_the_camera_puts_them()
    {
        using var app = new HeadlessEngine();
        using var window = new WorldWindow(app.Loop);
        app.Do(() => BoardTestScene.Populate(championsPerSide: 8, projectiles: 6)).RunFrames(30);
        window.CaptureNextFrame();
        app.RunFrames(1);
        window.SavePng(Path.Combine(Path.GetTempPath(), "tessarine-arena-board.png"));
        var camera = Camera.Main!;

        Color At(Vector3 world)
        {
            var screen = camera.WorldToScreenPoint(world);
            return window.PixelAt((int)screen.X, (int)screen.Y);
        }

        // Nothing drawn in the top corner: the background shows.
        AssertClose(ArenaColors.Background, window.PixelAt(8, window.Height - 8));

        // Empty tiles: the player's rows lean blue, the enemy's red; both stay mid-grey underneath.
        var playerTile = At(BoardFigure.TileCenter(1, 0) + new Vector3(0.3f, 0f, 0.3f));
        var enemyTile = At(BoardFigure.TileCenter(2, 7) + new Vector3(0.3f, 0f, 0.3f));
        Assert.True(playerTile.B > playerTile.R + 0.1f, $"player tile {playerTile.ToHex()}");
        Assert.True(enemyTile.R > enemyTile.B + 0.05f, $"enemy tile {enemyTile.ToHex()}");

        // The first champion of each side stands in the origin colour of its look, lit.
        AssertHue(ArenaColors.Desert, At(BoardFigure.TileCenter(0, 3) + new Vector3(0f, 0.36f, 0f)));
        AssertHue(ArenaColors.Ember, At(BoardFigure.TileCenter(0, 4) + new Vector3(0f, 0.36f, 0f)));

        // The enemy hero's body on its podium, in the hero's colour.
        AssertHue(ArenaColors.Desert, At(new Vector3(4f, HeroFigure.PodiumHeight + 0.5f, 8f + BoardFigure.HeroDistance)));
        // Equal meshes of one colour go to the card together.
        Assert.True(window.LastDrawItems > 250, $"{window.LastDrawItems} items drawn");
        Assert.True(window.LastMeshDrawCalls < window.LastDrawItems / 3, $"{window.LastMeshDrawCalls} mesh draw calls");
    }

    private static void AssertClose(Color expected, Color actual)
    {
        var gap = MathF.Max(MathF.Abs(expected.R - actual.R), MathF.Max(MathF.Abs(expected.G - actual.G), MathF.Abs(expected.B - actual.B)));
        Assert.True(gap < 0.03f, $"expected {expected.ToHex()}, saw {actual.ToHex()}");
    }

    /// <summary>The same colour up to lighting: each channel the expected one times one shade factor.</summary>
    private static void AssertHue(Color expected, Color actual)
    {
        var shade = (actual.R + actual.G + actual.B) / (expected.R + expected.G + expected.B);
        Assert.InRange(shade, 0.45f, 1.3f);
        var gap = MathF.Max(MathF.Abs(expected.R * shade - actual.R), MathF.Max(MathF.Abs(expected.G * shade - actual.G), MathF.Abs(expected.B * shade - actual.B)));
        Assert.True(gap < 0.12f, $"expected the hue of {expected.ToHex()}, saw {actual.ToHex()}");
    }
}
