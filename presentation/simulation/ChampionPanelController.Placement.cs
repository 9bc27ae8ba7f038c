/*
 * Changes which champions stand on the board and tells listeners about it. Drops, automatic
 * placement and double clicks on bench cards place through CreateChampion, which deals with the
 * occupant as the replacement mode asks and then calls PlaceChampion; removals here go through
 * DestroyChampion. Both change the simulation board before raising their event, so listeners find
 * the new state. The drag code shares lastMoveOperation, which holds the entity of the latest
 * move.
 */
using System.Numerics;
using Engine.Loop;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>Placing and removing champions: drops, automatic placement, double taps and card clicks.</summary>
public sealed partial class ChampionPanelController
{
    /// <summary>Places the champion on the best free player tile; with none, nothing is placed and the move records entity -1.</summary>
    public async Task PlaceChampionOnBoard(string championId, ChampionPlacementMode placementMode)
    {
        // OnChampionPlaced is raised inside this call, so its listeners run while
        // lastMoveOperation still describes the earlier move.
        var entity = await CreateChampionAsync(championId, placementMode);
        lastMoveOperation = new ChampionMoveOperation(ChampionDragSource.Ui) { EntityId = entity };
    }

    private async Task<int> CreateChampionAsync(string championId, ChampionPlacementMode placementMode) =>
        await GetAvailableTileForChampion(championId) is { } tile
            ? CreateChampion(championId, placementMode, tile.BoardPositionX, tile.BoardPositionY, ChampionReplacementMode.None)
            : -1;

    /// <summary>Places the champion on the tile, first dealing with its occupant as the mode says; returns the new entity.</summary>
    private int CreateChampion(string championId, ChampionPlacementMode placementMode, int x, int y, ChampionReplacementMode replacementMode)
    {
        // Read before any removal, because the swap and the replacement info need the id after the
        // tile is emptied.
        var existing = Board.GetChampionIdAtTile(x, y);
        if (existing is not null)
        {
            switch (replacementMode)
            {
                case ChampionReplacementMode.None:
                    break;
                case ChampionReplacementMode.Remove:
                    DestroyChampion(x, y, ChampionRemovalReason.Auto, placementMode);
                    break;
                case ChampionReplacementMode.Replace:
                    DestroyChampion(x, y, ChampionRemovalReason.Auto, placementMode);
                    // Champion A, lifted from (1, 2) and dropped on B at (3, 4), sends B to (1,
                    // 2); A then takes (3, 4) in the last line of the method. Without an origin
                    // tile, B is just removed.
                    if (uiView.CurrentDragInfo?.BoardPosition is { } origin)
                    {
                        // Lifting already emptied the origin, so this normally does nothing; it
                        // clears a champion placed there since.
                        DestroyChampion(origin.X, origin.Y, ChampionRemovalReason.Auto, placementMode);
                        PlaceChampion(existing, placementMode, origin.X, origin.Y,
                            new ChampionReplacementInfo(ChampionReplacementMode.Replace, championId), raiseFormationChange: false);
                    }
                    break;
                default:
                    throw new NotImplementedException($"Replacement mode {replacementMode} is not handled");
            }
        }
        // On an empty tile the mode is passed on with a null id, so the mode alone does not prove
        // that someone was displaced.
        return PlaceChampion(championId, placementMode, x, y, new ChampionReplacementInfo(replacementMode, existing), raiseFormationChange: true);
    }

    /// <summary>
    /// In a swap, raiseFormationChange is false for the displaced champion, since the second
    /// placement runs the handler once both stand; OnChampionPlaced is still raised for each.
    /// </summary>
    private int PlaceChampion(string championId, ChampionPlacementMode placementMode, int x, int y, ChampionReplacementInfo replacementInfo,
        bool raiseFormationChange)
    {
        var level = model.GetChampionLevel(championId);
        var entity = Board.CreatePlayerChampion(x, y, championId, level);
        if (raiseFormationChange) HandleBoardFormationChange();
        var tile = BoardView.GetTile(x, y) ?? throw new InvalidOperationException($"The board view has no tile ({x}, {y})");
        var screen = uiView.WorldCamera is { } camera ? camera.WorldToScreenPoint(tile.Transform.Position) : BoardView.GetTileScreenPosition(tile);
        OnChampionPlaced?.Invoke(championId, new Vector2(screen.X, screen.Y), new Vector2(x, y), placementMode, replacementInfo);
        return entity;
    }

    /// <summary>Removes the tile's champion, if it has one.</summary>
    private void DestroyChampion(int x, int y, ChampionRemovalReason reason, ChampionPlacementMode placementMode)
    {
        // The id is taken first because the event needs it after the tile is emptied; an empty
        // tile raises nothing.
        if (Board.GetChampionIdAtTile(x, y) is not { } championId) return;
        Board.DestroyChampionAtTile(x, y);
        HandleBoardFormationChange();
        OnChampionRemoved?.Invoke(championId, reason, placementMode);
    }

    /// <summary>Removes the champion on the tapped tile; works whether or not dragging is enabled.</summary>
    private void OnDoubleClick(Vector2 screenPosition)
    {
        if (uiView.IsDragActive) return;
        // Refreshed first so that the lookup below works with the tiles' present screen positions.
        BoardView.UpdateTilesScreenPosition();
        if (BoardView.GetTileAtScreenPosition(screenPosition) is not { } tile) return;
        DestroyChampion(tile.BoardPosition.X, tile.BoardPosition.Y, ChampionRemovalReason.Manual, ChampionPlacementMode.DoubleClick);
    }

    private void OnChampionCardSingleClicked(ChampionCardUiView card)
    {
        // Unlike a double click on a card, a single click is reported even while dragging is
        // disabled.
        if (uiView.IsDragActive) return;
        EngineLoop.Current.Log.Info("Clicked!");
        OnChampionSingleClicked?.Invoke(card.ChampionId!);
    }

    private void OnChampionCardDoubleClicked(ChampionCardUiView card) => Routines.FireAndForget(PlaceOrRemove(card.ChampionId!));

    /// <summary>A placed champion leaves the board; one on the bench goes to the best free tile.</summary>
    private async Task PlaceOrRemove(string championId)
    {
        if (!DraggingEnabled || uiView.IsDragActive) return;
        foreach (var tile in Board.GetAllTiles())
        {
            if (!string.Equals(tile.ChampionId, championId, StringComparison.Ordinal)) continue;
            // Returning right after the removal ends the walk before it continues over a changed
            // board.
            DestroyChampion(tile.BoardPositionX, tile.BoardPositionY, ChampionRemovalReason.Manual, ChampionPlacementMode.DoubleClick);
            return;
        }
        await PlaceChampionOnBoard(championId, ChampionPlacementMode.DoubleClick);
    }
}
