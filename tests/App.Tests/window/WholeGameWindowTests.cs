using Tessarine.Testing;
using Tessarine.Testing.Window;
using Tessarine.Testing.Window.Game;
using Xunit.Abstractions;

namespace App.Tests.Window;

/// <summary>
/// A new player's whole game through the window's input, from the first start to the end of a second tournament
/// after a restart. A stop anywhere, a logged error, touch stuck locked, a screen on a player's path never reached
/// or a player changed by the restart fails it.
/// </summary>
[Collection(SerialCollections.NativeLayer)]
[Trait("Category", "Window")]
public sealed class WholeGameWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("tessarine-whole-game-data-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [WindowFact]
    public void A_new_player_plays_from_the_first_start_through_a_second_tournament_in_the_window()
    {
        var screenshots = Directory.CreateTempSubdirectory("tessarine-whole-game-screens-").FullName;

        var result = new ScriptedGame(dataFolder, screenshots, TestNativeLayer.Use).Play();

        output.WriteLine($"screenshots: {screenshots}");
        output.WriteLine(result.Summary());
        output.WriteLine(result.Times.Table());
        Console.WriteLine($"whole game screenshots: {screenshots}");
        Console.WriteLine(result.Summary());
        Console.WriteLine(result.Times.Table());
        Assert.Empty(result.Faults);
        Assert.True(result.StoppedAt is null, $"stopped at {result.StoppedAt}: {result.StopReason}");
        Assert.NotEmpty(result.Reached);
    }
}
