/*
 * Opens the board editor for a player who owns no champions and checks that the bench is empty and
 * that dragging from (3, 1) does nothing.
 */
using Tessarine.Testing;

namespace Presentation.Tests.Simulation;

[Collection(SerialCollections.SimulationCounters)]
public sealed class ChampionPanelControllerEmptyBenchTests
{
    [Fact]
    public void A_player_without_champions_gets_an_empty_bench_and_a_lift_from_the_board_finds_nothing()
    {
        using var bed = new BoardEditorBed(ownsChampions: false);
        Assert.Empty(bed.Stage.Panel.Cards);
        bed.Drag(bed.Tile(3, 1), bed.Tile(3, 2));

        Assert.Empty(bed.Events);
        Assert.Equal(0, bed.LooseFigures);
    }
}
