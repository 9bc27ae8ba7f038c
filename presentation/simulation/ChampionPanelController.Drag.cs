using System.Numerics;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Specifications;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>Drags: lifting from the board or the bench, the tile highlights on the way, the synergy lines, the drop.</summary>
public sealed partial class ChampionPanelController
{
    private void OnBeginDragChampion(string? championId, Vector2 screenPosition, Vector3 dragPosition, ChampionDragSource source)
    {
        switch (source)
        {
            case ChampionDragSource.World:
                OnBeginDragChampionFromWorld(screenPosition, dragPosition);
                break;
            case ChampionDragSource.Ui:
                OnBeginDragChampionFromUi(championId!, dragPosition);
                break;
            default:
                throw new NotImplementedException($"Drag source {source} is not handled");
        }
        lastMoveOperation = new ChampionMoveOperation(source);
    }

    /// <summary>The champion leaves the simulation as soon as it is lifted; dropped nowhere, it is back on the bench.</summary>
    private void OnBeginDragChampionFromWorld(Vector2 screenPosition, Vector3 dragPosition)
    {
        EndDrag();
        BoardView.UpdateTilesScreenPosition();
        if (BoardView.GetTileAtScreenPosition(screenPosition) is not { } tile) return;
        var (x, y) = tile.BoardPosition;
        if (Board.GetChampionIdAtTile(x, y) is not { } championId) return;
        Board.DestroyChampionAtTile(x, y);
        Routines.FireAndForget(StartDraggingChampion(championId, dragPosition, new ChampionBoardPosition(x, y)));
        HandleBoardFormationChange();
        OnChampionRemoved?.Invoke(championId, ChampionRemovalReason.Manual, ChampionPlacementMode.Drag);
    }

    private void OnBeginDragChampionFromUi(string championId, Vector3 dragPosition)
    {
        EndDrag();
        BoardView.UpdateTilesScreenPosition();
        Routines.FireAndForget(StartDraggingChampion(championId, dragPosition, null));
    }

    /// <summary>
    /// Loads the champion's view and battle configurations, then hands the drag to the bench. A drag that ended (or
    /// gave way to another) while they loaded is not started: its card or figure would follow no pointer.
    /// </summary>
    private async Task StartDraggingChampion(string championId, Vector3 dragPosition, ChampionBoardPosition? boardPosition)
    {
        DraggingChampionId = championId;
        var generation = ++dragGeneration;
        OnStartDraggingChampion?.Invoke();
        var entry = model.GetChampionCatalogEntry(championId)
            ?? throw new ArgumentException($"The champions catalogue has no entry '{championId}'", nameof(championId));
        using var loader = new AssetLoader();
        loader.AddAssetReference(entry.ViewConfig);
        loader.AddAssetReference(entry.SpecificationConfig);
        await loader.LoadAsync();
        if (generation != dragGeneration) return;
        var viewConfig = loader.GetAsset<ChampionViewConfig>(entry.ViewConfig)
            ?? throw new InvalidDataException($"Champion '{championId}' has no view configuration");
        var specification = loader.GetAsset<ChampionSpecificationConfig>(entry.SpecificationConfig)
            ?? throw new InvalidDataException($"Champion '{championId}' has no specification");
        uiView.StartDraggingChampion(championId, viewConfig, specification.GetData(), dragPosition, boardPosition);
        if (uiView.CurrentDragInfo?.DragSource == ChampionDragSource.World) Routines.FireAndForget(InstantiateSynergyLines());
    }

    /// <summary>The tile under the pointer shows where the champion would go, within its attack range's square.</summary>
    private void OnDragChampion(Vector2 screenPosition, ChampionDragSource source)
    {
        UpdateTileColors();
        if (BoardView.GetTileAtScreenPosition(screenPosition) is not { } tile) return;
        var (x, y) = tile.BoardPosition;
        var range = uiView.CurrentDragInfo?.Specification?.AttackRange ?? 0;
        BoardView.SetTileColor(x, y, range, TileColorType.Range);
        BoardView.SetTileColor(x, y, model.ArmyLimitReached ? TileColorType.Error : TileColorType.Position);
    }

    /// <summary>The state left is the source a drop records: a champion that went through the bench lands facing the camera.</summary>
    private void OnDragStateChanged(ChampionPanelUiView sender, ChampionDragSource previousState, ChampionDragSource newState)
    {
        if (lastMoveOperation is not null) lastMoveOperation.DragSource = previousState;
        switch (newState)
        {
            case ChampionDragSource.Ui:
                synergyLineController.DestroyAll();
                break;
            case ChampionDragSource.World:
                Routines.FireAndForget(InstantiateSynergyLines());
                break;
            default:
                throw new NotImplementedException($"Drag state {newState} is not handled");
        }
    }

    /// <summary>
    /// A bench card dropped on an occupied tile sends the occupant back to the bench; a board champion dropped there
    /// swaps with it. No player tile under the pointer places nothing.
    /// </summary>
    private void OnEndDragChampion(Vector2 screenPosition, ChampionDragSource source)
    {
        // The release of a lift that found no champion: no drag was started, so none ends.
        if (!IsDraggingChampion && !uiView.IsDragActive) return;
        UpdateTileColors();
        var tile = BoardView.GetTileAtScreenPosition(screenPosition);
        if (tile is null) DraggingChampionId = null;
        if (uiView.IsDragActive && !string.IsNullOrEmpty(DraggingChampionId))
        {
            var (x, y) = tile!.BoardPosition;
            var mode = source == ChampionDragSource.Ui ? ChampionReplacementMode.Remove : ChampionReplacementMode.Replace;
            var entity = CreateChampion(DraggingChampionId, ChampionPlacementMode.Drag, x, y, mode);
            if (lastMoveOperation is not null) lastMoveOperation.EntityId = entity;
        }
        else if (!uiView.IsDragActive)
        {
            DraggingChampionId = null;
        }
        StopDrag();
    }

    /// <summary>
    /// A line from the held figure to each placed player champion that shares a synergy with it, one tile after
    /// another as each line's template and colour load. Lines stop coming once the figure is gone or back in the bench.
    /// </summary>
    private async Task InstantiateSynergyLines()
    {
        if (uiView.CurrentDragInfo is not { WorldView: { } figure } info) return;
        var dragged = info.Specification!;
        foreach (var tile in Board.GetAllTiles())
        {
            if (tile.IsEmpty || tile.TileSide == TileSide.Top || string.Equals(tile.ChampionId, info.ChampionId, StringComparison.Ordinal)) continue;
            var synergy = model.GetSynergy(dragged, Board.GetChampionSpecificationAtTile(tile.BoardPositionX, tile.BoardPositionY));
            if (synergy.IsNull) continue;
            var template = await synergyLineController.LoadTemplate(figure.SynergyLineTemplate);
            var synergyConfig = model.GetSynergyEntry(synergy.Id).SynergyViewConfig;
            Engine.Color color;
            using (var loader = new AssetLoader(synergyConfig))
            {
                await loader.LoadAsync();
                color = (loader.GetAsset<SynergyViewConfig>(synergyConfig) ?? throw new InvalidDataException($"Synergy '{synergy.Id}' has no view configuration")).Color;
            }
            if (!IsHeld(figure)) return;
            synergyLineController.Instantiate(template, figure.Transform, BoardView.GetTile(tile.BoardPositionX, tile.BoardPositionY)!.Transform, color);
        }
    }

    private bool IsHeld(ChampionWorldView figure) =>
        !figure.SceneObject.IsDestroyed && !figure.SceneObject.IsDestroyPending && figure.SceneObject.ActiveSelf
        && uiView.CurrentDragInfo is { State: ChampionDragSource.World } info && info.WorldView == figure;
}
