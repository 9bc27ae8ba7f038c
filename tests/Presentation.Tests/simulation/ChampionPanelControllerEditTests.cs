/*
 * Exercises the board editor through clicks, direct controller calls and drags held in mid-air,
 * then reads the recorded events, the board, the tile colours, the synergy lines and the synergy
 * panel. Clicks and synergy updates take effect over several frames, so tests run past the
 * double-tap window or wait for pending updates before they look. Several tests clear the event
 * log halfway, so that the next comparison covers just the later step. The scene opens with the
 * knight on (3, 1) and the brawler on (4, 1), while the scout and the archer wait on the bench.
 */
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.ViewSystems.Factories;
using Quenlark.Tessarine.Views.Board;
using Tessarine.Testing;

namespace Presentation.Tests.Simulation;

/// <summary>Board edits by taps and by the editor's own operations: automatic placement, double clicks and taps, the army limit, the highlights and lines of a drag.</summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class ChampionPanelControllerEditTests : IDisposable
{
    private const string Knight = "DesertKnight";
    private const string Brawler = "EmberBrawler";
    private const string Scout = "ForestScout";
    private const string Archer = "DesertArcher";

    /// <summary>More than the double-tap window, in frames of 1/60 s.</summary>
    private const int PastDoubleTap = 30;

    /// <summary>
    /// Built afresh for each test, because xUnit creates a new instance of the class per test.
    /// </summary>
    private readonly BoardEditorBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Automatic_placement_takes_the_earlier_of_the_cheapest_free_tiles_round_a_taken_preferred_one()
    {
        // The scout prefers (2, 0). With it taken, (1, 0) and (3, 0) cost 1 x 1 and (2, 1) costs 2 x 1: (1, 0) comes first.
        _bed.Stage.Board.CreatePlayerChampion(2, 0, Brawler, 1);
        // Complete runs the asynchronous placement to its end before the checks; the returned true
        // carries no information.
        _bed.Ui.Headless.Complete(async () =>
        {
            await _bed.Controller.PlaceChampionOnBoard(Scout, ChampionPlacementMode.UseButton);
            return true;
        });

        // The brawler put straight on the board above leaves no event, and no start or end appears
        // because nothing was dragged.
        Assert.Equal(["formation", "placed ForestScout 1,0 UseButton None -"], _bed.Events);
        Assert.Equal(Scout, _bed.PlayerBoard[(1, 0)]);
        Assert.Equal(ChampionRotation.TowardsCamera, _bed.Controller.GetChampionRotation(_bed.Stage.Board.LastCreatedEntityId));
    }

    [Fact]
    public void With_every_player_tile_taken_automatic_placement_places_nothing()
    {
        var board = _bed.Stage.Board;
        // Rows 0 to 3 are the player's. The knight and the brawler already hold two tiles, so the
        // empty ones are filled round them.
        foreach (var tile in _bed.Stage.Simulation.GetAllTiles().Where(t => t.IsEmpty && t.BoardPositionY < 4))
            board.CreatePlayerChampion(tile.BoardPositionX, tile.BoardPositionY, Brawler, 1);
        // The last brawler of the fill. No placement by the controller follows, so this entity
        // must not be granted a landing.
        var last = board.LastCreatedEntityId;
        _bed.Ui.Headless.Complete(async () =>
        {
            await _bed.Controller.PlaceChampionOnBoard(Scout, ChampionPlacementMode.DoubleClick);
            return true;
        });

        Assert.Empty(_bed.Events);
        Assert.False(_bed.PlayerBoard.ContainsValue(Scout));
        Assert.False(_bed.Controller.CanPlayLandAnimation(last));
    }

    [Fact]
    public void Double_clicking_a_placed_champions_card_removes_it_and_doing_it_again_places_it_back()
    {
        var card = _bed.Card(Knight);
        // Two clicks inside the window count as a double click. Running past it keeps the next
        // pair apart from this one and would let a delayed single click show up in the log.
        _bed.Ui.Click(card).Click(card).RunFrames(PastDoubleTap);
        Assert.Equal(["formation", "removed DesertKnight Manual DoubleClick"], _bed.Events);
        Assert.False(_bed.PlayerBoard.ContainsValue(Knight));

        _bed.Events.Clear();
        _bed.Ui.Click(card).Click(card).RunFrames(PastDoubleTap);
        // The knight returns to (3, 1) through automatic placement, because that is its preferred
        // tile and it is free again.
        Assert.Equal(["formation", "placed DesertKnight 3,1 DoubleClick None -"], _bed.Events);
        Assert.Equal(Knight, _bed.PlayerBoard[(3, 1)]);
    }

    [Fact]
    public void A_single_click_on_a_card_is_reported_once_the_double_tap_window_has_passed()
    {
        // A first click may still become a double one, so it is reported late: 30 frames of 1/60 s
        // make half a second.
        _bed.Ui.Click(_bed.Card(Scout)).RunFrames(PastDoubleTap);

        Assert.Equal(["clicked ForestScout"], _bed.Events);
    }

    [Fact]
    public void Double_tapping_a_tile_removes_its_champion()
    {
        var tile = _bed.Tile(4, 1);
        _bed.Ui.Click(tile).Click(tile).RunFrames(PastDoubleTap);

        Assert.Equal(["formation", "removed EmberBrawler Manual DoubleClick"], _bed.Events);
        Assert.False(_bed.PlayerBoard.ContainsKey((4, 1)));
    }

    [Fact]
    public void With_dragging_off_cards_only_report_single_clicks()
    {
        // The switch covers more than drags: of two drags, a double click and a single click, the
        // single click alone leaves an event, and the board keeps its 2 champions.
        _bed.Controller.DraggingEnabled = false;
        _bed.Drag(_bed.Card(Scout), _bed.Tile(1, 1));
        _bed.Drag(_bed.Tile(3, 1), _bed.Tile(1, 2));
        var card = _bed.Card(Knight);
        _bed.Ui.Click(card).Click(card).RunFrames(PastDoubleTap);
        _bed.Ui.Click(_bed.Card(Scout)).RunFrames(PastDoubleTap);

        Assert.Equal(["clicked ForestScout"], _bed.Events);
        Assert.Equal(2, _bed.PlayerBoard.Count);
    }

    [Fact]
    public void The_army_limit_shows_in_the_tiles_and_the_battle_start_removes_the_champions_beyond_it()
    {
        var board = _bed.Stage.Board.BoardView;
        // The scout joins the knight and the brawler, which makes the army of 3 that reaches the
        // limit.
        _bed.Drag(_bed.Card(Scout), _bed.Tile(1, 1));
        Assert.Equal(3, _bed.Stage.Player.Army.Champions.Count);

        // The army is full: the tile under a fourth champion warns, but the drop is allowed.
        _bed.Lift(_bed.Card(Archer), _bed.Tile(6, 1));
        Assert.Equal(TileColorType.Error, board.GetTile(6, 1)!.ColorType);
        _bed.Drop();
        // The warning stays after the drop on the tile of the champion beyond the limit, while the
        // scout's tile, filled within it, returns to normal.
        Assert.Equal(TileColorType.Error, board.GetTile(6, 1)!.ColorType);
        Assert.Equal(TileColorType.Normal, board.GetTile(1, 1)!.ColorType);

        _bed.Events.Clear();
        _bed.Controller.RemoveExcessChampions();
        // The archer goes because it was the last to join. Here the formation event follows the
        // removal, whereas in a manual removal it comes first.
        Assert.Equal(["removed DesertArcher ExceedingLimit Click", "formation"], _bed.Events);
        Assert.False(_bed.PlayerBoard.ContainsKey((6, 1)));
        // Each offending tile is turned into its position and colour, so a failure shows which
        // tiles stayed lit.
        Assert.Equal([], board.Tiles.Where(tile => tile.ColorType != TileColorType.Normal).Select(tile => $"{tile.BoardPosition} {tile.ColorType}"));
    }

    [Fact]
    public void A_drag_lights_the_square_of_its_attack_range_enemy_tiles_included()
    {
        // The scout's range is 3: the square from (0, 0) to (4, 4) round the tile (1, 1) it is held over.
        _bed.Lift(_bed.Card(Scout), _bed.Tile(1, 1));
        var board = _bed.Stage.Board.BoardView;

        Assert.Equal(TileColorType.Position, board.GetTile(1, 1)!.ColorType);
        // 1 + 3 = 4 gives the far corner, on the enemy's side of the board; on the near side 1 - 3
        // = -2 is cut off at the edge. Tiles (5, 1) and (1, 5), checked below, lie one step
        // outside.
        Assert.Equal(TileColorType.Range, board.GetTile(4, 4)!.ColorType);
        Assert.Equal(TileColorType.Range, board.GetTile(0, 4)!.ColorType);
        Assert.Equal(TileColorType.Normal, board.GetTile(5, 1)!.ColorType);
        Assert.Equal(TileColorType.Normal, board.GetTile(1, 5)!.ColorType);
    }

    [Fact]
    public void A_held_champion_draws_lines_to_the_placed_champions_it_shares_a_synergy_with_while_over_the_board()
    {
        // The archer shares Desert with the knight on (3, 1); the brawler shares nothing, the Desert enemy is on the far half.
        _bed.Lift(_bed.Card(Archer), _bed.Tile(1, 2));
        // The line is looked for after a few frames over the board, not straight after the lift.
        _bed.Ui.RunFrames(4);
        var line = Assert.Single(_bed.Controller.SynergyLines);
        // Both ends are compared as the same transform objects, not as equal positions: the line
        // is tied to the knight's tile and to the held figure, so it can follow the figure as it
        // moves.
        Assert.Same(_bed.Stage.Board.BoardView.GetTile(3, 1)!.Transform, line.EndPoint);
        Assert.Same(_bed.Stage.Panel.CurrentDragInfo!.WorldView!.Transform, line.StartPoint);

        _bed.Ui.MoveTo(_bed.Card(Scout));
        // Over the bench the lines go although the drag continues; moving back over the board
        // draws the line anew.
        Assert.Empty(_bed.Controller.SynergyLines);

        _bed.Ui.MoveTo(_bed.Tile(1, 2));
        _bed.Ui.RunFrames(4);
        Assert.Single(_bed.Controller.SynergyLines);
        _bed.Drop();
        Assert.Empty(_bed.Controller.SynergyLines);
    }

    [Fact]
    public void The_synergy_panel_follows_every_edit()
    {
        var panel = _bed.Stage.SynergyPanel;
        // The knight and the brawler: Desert and Knights, Ember and Brutes, one each.
        Assert.Equal(4, panel.GetNumberOfUiViews());
        Assert.Equal(1, panel.GetSynergyView("Desert").CurrentSynergyCount);

        _bed.Drag(_bed.Card(Archer), _bed.Tile(1, 2));
        // The panel catches up with an edit over some frames, so its counts are read once no
        // update is pending.
        SettleSynergies();
        // The knight and the archer make 2 for Desert, and the archer adds Rangers with 1, which
        // brings the panel to 5 entries.
        Assert.Equal(2, panel.GetSynergyView("Desert").CurrentSynergyCount);
        Assert.Equal(1, panel.GetSynergyView("Rangers").CurrentSynergyCount);
        // The update brings each entry to the top in list order: the list's last ends on top.
        Assert.Equal(1, panel.GetPositionInPanel(_bed.Stage.Player.Army.Synergies.List[^1].Id));

        var brawler = _bed.Tile(4, 1);
        _bed.Ui.Click(brawler).Click(brawler).RunFrames(PastDoubleTap);
        SettleSynergies();
        // Without the brawler Ember and Brutes disappear instead of staying at zero: 5 - 2 = 3.
        Assert.Equal(3, panel.GetNumberOfUiViews());
        Assert.DoesNotContain(_bed.Stage.Player.Army.Synergies.List, synergy => synergy.Id is "Ember" or "Brutes");
    }

    [Fact]
    public void The_first_upgradable_card_in_bench_order_is_found()
    {
        // The newest card that can pay for its next level: the frost brute, obtained seventh.
        Assert.Same(_bed.Stage.Panel.GetChampionCard("FrostBrute").Transform, _bed.Controller.GetFirstUpgradableChampionTransform());
    }

    [Fact]
    public void Disposing_stops_the_editor_listening_and_puts_the_board_at_rest()
    {
        // The controller is disposed in the middle of a drag, the state with the most to undo: a
        // held figure, lit tiles and a line.
        _bed.Lift(_bed.Card(Archer), _bed.Tile(1, 2));
        _bed.Ui.RunFrames(4);
        Assert.NotEmpty(_bed.Controller.SynergyLines);
        // Drops the events of the lift, so the empty log checked at the end speaks for what
        // follows the disposal.
        _bed.Events.Clear();

        _bed.Controller.Dispose();
        Assert.Empty(_bed.Controller.SynergyLines);
        Assert.Equal([], _bed.Stage.Board.BoardView.Tiles.Where(tile => tile.ColorType != TileColorType.Normal).Select(tile => tile.BoardPosition));
        // The mouse goes on and releases as if the drag were alive; a controller still subscribed
        // would log events or place the archer.
        _bed.Ui.MoveTo(_bed.Tile(2, 2));
        _bed.Drop();

        Assert.Empty(_bed.Events);
        Assert.False(_bed.PlayerBoard.ContainsValue(Archer));
    }

    /// <summary>
    /// Steps frames until the stage has no synergy update pending, with a limit of 60 frames so
    /// that a stuck update can't hang the test.
    /// </summary>
    private void SettleSynergies() => _bed.Ui.Headless.RunUntil(() => _bed.Stage.PendingSynergyUpdates == 0, maxFrames: 60);
}
