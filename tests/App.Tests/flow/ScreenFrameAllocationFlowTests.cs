using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;

namespace App.Tests.Flow;

/// <summary>A settled screen's frames, headless (no window, no drawing), allocate nothing once warmed up.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class ScreenFrameAllocationFlowTests : IDisposable
{
    private readonly GameBed game = new();

    public ScreenFrameAllocationFlowTests() => game.Engine.FailOnLoggedErrors = false;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tournament_screen_allocates_nothing_per_frame_once_settled()
    {
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f })
            .WithHero("Aldric", 1).WithChampion("DesertKnight", 3).WithChampion("ForestScout", 3);
        player.TutorialDone = true;
        player.NumberOfTournamentsPlayed = 2;
        game.Save(player);
        RoundFlow.StartTournament(game);
        Assert.IsType<TournamentStateController>(game.Current);
        game.Ui.RunFrames(120);

        // Frames run on this thread, so its counter sees only the frames' own allocations.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Engine.RunFrames(600);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
    }
}
