/*
 * Presents the replay viewer with a missing file and with no file at all, and checks that it logs
 * an error naming the path and leaves the player without a tournament. The constructor saves a
 * player and boots to Home, and must let logged errors pass because the error is the expected
 * result.
 */
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;

namespace App.Tests.Flow;

[Collection(SerialCollections.NativeLayer)]
public sealed class ReplayViewerFlowTests : IDisposable
{
    private readonly GameBed game = new();

    public ReplayViewerFlowTests()
    {
        game.Engine.FailOnLoggedErrors = false;
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f }).WithHero("Aldric", 1).WithChampion("DesertKnight", 1);
        player.TutorialDone = true;
        game.Save(player);
        game.Boot();
        game.WaitFor<HomeStateController>();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("no-such-replay.json", "Unable to find replay at ")]
    [InlineData("", "The replay viewer was given no replay file")]
    public void A_replay_that_cannot_be_read_ends_the_viewer_naming_its_path_and_leaves_the_tournament_alone(string file, string message)
    {
        // A zero-length name is passed on as it is, because Path.Combine would turn it into the
        // data folder's own path.
        var path = file.Length == 0 ? "" : Path.Combine(game.Engine.DataFolder, file);
        game.Engine.Do(() => game.Machine.PresentState(
            game.Main.ScreenStateFactory!.CreateReplayViewerState(),
            new ReplayViewerStateArgs(game.Context) { SimulationController = RoundFlow.CreateSimulation(game), ReplayFilePath = path }));
        game.Engine.RunFramesUntil(() => game.Engine.LoggedErrors.Count > 0, TimeSpan.FromSeconds(20));

        // Reads the first logged error, so an earlier one, even from the boot, would fail the
        // test.
        Assert.Contains(message + path, game.Engine.LoggedErrors[0].Message, StringComparison.Ordinal);
        Assert.Null(game.Player.CurrentTournament);
    }
}
