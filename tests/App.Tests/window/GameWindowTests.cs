using Engine;
using Engine.Loop;
using Engine.Rendering;
using Quenlark.Tessarine.Game;
using Tessarine.Testing;
using Tessarine.Testing.Window;

namespace App.Tests.Window;

/// <summary>The game in the real window; Raylib has one window per process, and the game registers the process's native layer.</summary>
[Collection(SerialCollections.NativeLayer)]
[Trait("Category", "Window")]
public sealed class GameWindowTests : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("tessarine-app-window-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [WindowFact]
    public void The_game_opens_its_portrait_window_on_the_startup_screen_and_saves_on_the_way_out()
    {
        Texture? frame = null;
        var screenshot = Path.Combine(dataFolder, "boot.png");

        // Early enough that the startup is still on screen: the boot reaches the first screen in well under 30 frames.
        GameWindow.Run(
            new LaunchOptions { Frames = 10, Screenshot = screenshot }, new EngineOptions { DataFolder = dataFolder }, last => frame = last, TestNativeLayer.Use);

        Assert.True(File.Exists(screenshot));
        Assert.NotNull(frame);
        Assert.Equal((540, 960), (frame.Width, frame.Height));
        AssertColour(Color.FromHex("#141A2A"), frame.GetPixel(10, 10), "background");
        // The loading bar's left end, filled from the boot's first step on.
        AssertColour(Color.FromHex("#2FBF71"), frame.GetPixel(100, 520), "loading bar fill");
        Assert.True(File.Exists(Path.Combine(dataFolder, "prefs.json")));
    }

    private static void AssertColour(Color expected, Color actual, string where)
    {
        var close = MathF.Abs(expected.R - actual.R) < 0.02f && MathF.Abs(expected.G - actual.G) < 0.02f && MathF.Abs(expected.B - actual.B) < 0.02f;
        Assert.True(close, $"{where}: expected {expected.ToHex()}, got {actual.ToHex()}");
    }
}
