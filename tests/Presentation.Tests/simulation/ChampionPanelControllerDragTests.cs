/*
 * Drives the board editor with simulated mouse drags and checks each result in the recorded
 * events, the player's board and the figures left loose. Lift presses at one point and leaves the
 * champion held over another, Drop releases it, and Drag goes through both. The event log is
 * compared as a whole and in order, so it pins when a champion leaves its tile relative to when
 * another takes it. The tests rely on the scene's opening line-up, with the knight on (3, 1) and
 * the brawler on (4, 1).
 */
using Quenlark.Tessarine.Controllers.ViewSystems.Factories;
using Quenlark.Tessarine.Views;
using Tessarine.Testing;

namespace Presentation.Tests.Simulation;

/// <summary>Board edits by dragging, with the mouse, through the bench and the board of the board editor scene.</summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class ChampionPanelControllerDragTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one edits its own scene and Dispose
    /// closes that one.
    /// </summary>
    private readonly BoardEditorBed _bed = new();

    // Placed by the scene: the first catalogue champion on its preferred (3, 1), the fourth on (4, 1).
    private const string Knight = "DesertKnight";
    private const string Brawler = "EmberBrawler";
    /// <summary>
    /// Not on the board at the start, so its card can be dragged.
    /// </summary>
    private const string Scout = "ForestScout";

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_scene_starts_with_two_champions_placed_and_their_cards_not_draggable()
    {
        Assert.Equal(new Dictionary<(int, int), string> { [(3, 1)] = Knight, [(4, 1)] = Brawler }, _bed.PlayerBoard);
        // Placed champions keep their cards: the bench holds 8 although two stand on the board,
        // and a placed one differs in that its card can't be dragged.
        Assert.Equal(8, _bed.Stage.Panel.Cards.Count);
        Assert.False(_bed.Stage.Panel.GetChampionCard(Knight).DraggingEnabled);
        Assert.True(_bed.Stage.Panel.GetChampionCard(Scout).DraggingEnabled);
    }

    [Fact]
    public void A_bench_card_dropped_on_an_empty_tile_is_placed_there_and_lands_facing_the_camera()
    {
        _bed.Lift(_bed.Card(Scout), _bed.Tile(1, 1));
        Assert.Equal(ChampionDragSource.World, _bed.Stage.Panel.CurrentDragInfo!.State);
        // While held over the board the champion is a loose figure, not yet on a tile; the count
        // must fall back to 0 after the drop.
        Assert.Equal(1, _bed.LooseFigures);
        _bed.Drop();

        // A placement reads as champion, tile, placement mode, what is done with an occupant, and
        // the occupant's name, with a dash when the tile was empty.
        Assert.Equal(["start", "formation", "placed ForestScout 1,1 Drag Remove -", "end"], _bed.Events);
        Assert.Equal(Scout, _bed.PlayerBoard[(1, 1)]);
        Assert.Equal(Scout, _bed.Stage.Player.Army.Champions[^1].Id);
        Assert.False(_bed.Stage.Panel.GetChampionCard(Scout).DraggingEnabled);
        Assert.Equal(0, _bed.LooseFigures);
        Assert.False(_bed.Stage.Panel.IsDragActive);
        Assert.False(_bed.Controller.IsDraggingChampion);
        // The landing is looked up by entity id, so the last created entity must be read after the
        // drop that creates it.
        Assert.True(_bed.Controller.CanPlayLandAnimation(_bed.Stage.Board.LastCreatedEntityId));
        Assert.Equal(ChampionRotation.TowardsCamera, _bed.Controller.GetChampionRotation(_bed.Stage.Board.LastCreatedEntityId));
    }

    [Fact]
    public void A_placed_champion_dragged_down_into_the_bench_goes_back_to_it()
    {
        _bed.Lift(_bed.Tile(3, 1), _bed.Card(Scout));
        // State is the side the champion is on now and DragSource the side it came from, so over
        // the bench the two differ.
        Assert.Equal(ChampionDragSource.Ui, _bed.Stage.Panel.CurrentDragInfo!.State);
        Assert.Equal(ChampionDragSource.World, _bed.Stage.Panel.CurrentDragInfo!.DragSource);
        _bed.Drop();

        Assert.Equal(["start", "formation", "removed DesertKnight Manual Drag", "end"], _bed.Events);
        Assert.False(_bed.PlayerBoard.ContainsValue(Knight));
        Assert.DoesNotContain(_bed.Stage.Player.Army.Champions, c => c.Id == Knight);
        Assert.True(_bed.Stage.Panel.GetChampionCard(Knight).DraggingEnabled);
        Assert.Equal(0, _bed.LooseFigures);
    }

    [Fact]
    public void A_bench_card_dropped_on_an_occupied_tile_sends_the_occupant_back_to_the_bench()
    {
        _bed.Drag(_bed.Card(Scout), _bed.Tile(3, 1));

        // The occupant's removal is logged as Auto, unlike the Manual removal of a champion the
        // player drags away. It comes before the placement, so the tile is free when the scout
        // takes it.
        Assert.Equal(
            ["start", "formation", "removed DesertKnight Auto Drag", "formation", "placed ForestScout 3,1 Drag Remove DesertKnight", "end"],
            _bed.Events);
        Assert.Equal(Scout, _bed.PlayerBoard[(3, 1)]);
        Assert.False(_bed.PlayerBoard.ContainsValue(Knight));
    }

    [Fact]
    public void A_placed_champion_dropped_on_another_swaps_with_it()
    {
        _bed.Drag(_bed.Tile(3, 1), _bed.Tile(4, 1));

        // The knight leaves (3, 1) first, which frees that tile for the brawler; the brawler's
        // move then frees (4, 1) for the knight. The knight is placed last, so the last created
        // entity checked below is the knight.
        Assert.Equal(
        [
            "start", "formation", "removed DesertKnight Manual Drag",
            "formation", "removed EmberBrawler Auto Drag", "placed EmberBrawler 3,1 Drag Replace DesertKnight",
            "formation", "placed DesertKnight 4,1 Drag Replace EmberBrawler", "end",
        ], _bed.Events);
        Assert.Equal(new Dictionary<(int, int), string> { [(3, 1)] = Brawler, [(4, 1)] = Knight }, _bed.PlayerBoard);
        Assert.Equal(0, _bed.LooseFigures);
        // Moved on the board, never through the bench: it lands facing the enemy.
        Assert.True(_bed.Controller.CanPlayLandAnimation(_bed.Stage.Board.LastCreatedEntityId));
        Assert.Equal(ChampionRotation.TowardsEnemy, _bed.Controller.GetChampionRotation(_bed.Stage.Board.LastCreatedEntityId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drop_on_the_enemy_half_places_nothing_and_a_lifted_champion_stays_off_the_board(bool fromBoard)
    {
        // The scene starts with 2 placed: a knight lifted from the board leaves 1, while a scout
        // from the bench leaves 2.
        var placedBefore = _bed.PlayerBoard.Count;
        // Row 6 is beyond the player's rows 0 to 3. The knight is not returned to (3, 1) when the
        // drop is refused.
        _bed.Drag(fromBoard ? _bed.Tile(3, 1) : _bed.Card(Scout), _bed.Tile(3, 6));

        Assert.Equal(fromBoard ? ["start", "formation", "removed DesertKnight Manual Drag", "end"] : ["start", "end"], _bed.Events);
        Assert.Equal(fromBoard ? placedBefore - 1 : placedBefore, _bed.PlayerBoard.Count);
        Assert.Equal(0, _bed.LooseFigures);
        Assert.Empty(_bed.Controller.SynergyLines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_release_before_the_configurations_load_places_nothing_and_leaves_no_drag_behind(bool fromBoard)
    {
        var from = fromBoard ? _bed.Tile(3, 1) : _bed.Card(Scout);
        _bed.Ui.Press(from);
        // A move of 20 is enough to begin a drag, as the logged start shows, and the release
        // follows at once.
        _bed.Ui.MoveTo(from + new System.Numerics.Vector2(0f, 20f));
        _bed.Drop();
        // These frames give a load still under way the time to finish, so a figure created after
        // the release would be counted below.
        _bed.Ui.RunFrames(5);

        Assert.False(_bed.Stage.Panel.IsDragActive);
        Assert.Equal(0, _bed.LooseFigures);
        Assert.Equal(fromBoard ? ["start", "formation", "removed DesertKnight Manual Drag", "end"] : ["start", "end"], _bed.Events);
        Assert.Equal(!fromBoard, _bed.PlayerBoard.ContainsValue(Knight));
        // The card checked is that of the dragged champion: the knight's from the board, the
        // scout's from the bench.
        Assert.True(_bed.Stage.Panel.GetChampionCard(fromBoard ? Knight : Scout).CanShowForeground);
    }

    [Fact]
    public void A_drag_that_rose_dipped_and_rose_again_records_the_bench_as_its_source()
    {
        var tile = _bed.Tile(1, 1);
        _bed.Lift(_bed.Tile(3, 1), _bed.Card(Scout));
        // This second lift begins where the first ended, so the pointer goes board, bench, board
        // within one drag. The knight, not the scout, lands on (1, 1), which shows that no new
        // drag began at the scout's card.
        _bed.Lift(_bed.Card(Scout), tile);
        _bed.Drop();

        Assert.Equal(Knight, _bed.PlayerBoard[(1, 1)]);
        // Facing the camera is the landing of a champion from the bench. The knight began on the
        // board, but its last crossing was out of the bench, and that crossing decides.
        Assert.Equal(ChampionRotation.TowardsCamera, _bed.Controller.GetChampionRotation(_bed.Stage.Board.LastCreatedEntityId));
    }
}
