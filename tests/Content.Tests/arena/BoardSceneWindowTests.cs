using System.Numerics;
using Engine;
using Engine.Loop;
using Engine.Raylib;
using Engine.Rendering;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Arena.TestScenes;
using Tessarine.Testing;
using Tessarine.Testing.Window;

namespace Content.Tests.Arena;

[Collection(SerialCollections.Window)]
public sealed class BoardSceneWindowTests : IDisposable
{
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), $"tessarine-arena-window-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(_dataFolder)) Directory.Delete(_dataFolder, recursive: true);
    }

    [Fact]
    public void The_board_scene_draws_the_board_the_teams_and_the_heroes_where_the_camera_puts_them()
    {
        XvfbDisplay.Ensure();
        var engine = new EngineLoop(new EngineOptions { DataFolder = _dataFolder, ContentRoot = _dataFolder });
        using var window = RaylibWindow.Open(engine, new WindowOptions { TargetFrameRate = 0 });
        engine.RunBetweenFrames(BoardTestScene.Build);
        for (var i = 0; i < 30; i++) window.RunFrame();
        window.SaveScreenshot(Path.Combine(Path.GetTempPath(), "tessarine-arena-board.png"));
        var frame = window.CaptureFrame();
        Camera camera = null!;
        engine.RunBetweenFrames(() => camera = Camera.Main!);

        Color At(Vector3 world)
        {
            var screen = camera.WorldToScreenPoint(world);
            return frame.GetPixel((int)screen.X, frame.Height - 1 - (int)screen.Y);
        }

        // Nothing drawn in the top corner: the background shows.
        AssertClose(ArenaColors.Background, frame.GetPixel(8, 8));

        // Empty tiles: the player's rows lean blue, the enemy's red.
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
        var drawn = window.Last3DFrame;
        Assert.True(drawn.Items > 250, $"{drawn.Items} items drawn");
        Assert.True(drawn.MeshDrawCalls < drawn.Items / 3, $"{drawn.MeshDrawCalls} mesh draw calls");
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
