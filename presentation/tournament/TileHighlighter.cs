using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Board;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// Colours the tiles of one side whose champions a synergy, or an artifact that boosts a class or an origin,
/// affects, in that synergy's colour; a tile marked as an error (a champion over the army limit) stays marked.
/// Highlights add up: the screen resets the tiles when the tooltip closes.
/// </summary>
public sealed class TileHighlighter
{
    private readonly Configurations _configurations;
    private readonly IBoardTileProvider _boardTileProvider;

    public TileHighlighter(Configurations configurations, IBoardTileProvider boardTileProvider)
    {
        ArgumentNullException.ThrowIfNull(configurations);
        ArgumentNullException.ThrowIfNull(boardTileProvider);
        _configurations = configurations;
        _boardTileProvider = boardTileProvider;
    }

    /// <summary>Only an artifact that boosts one class or origin highlights anything.</summary>
    public void HighlightTilesAffectedByArtifact(string artifactId, TileSide tileSide)
    {
        var artifact = _configurations.GetArtifactSpecificationConfig(artifactId).GetData();
        if (artifact.ArtifactType is not ClassOriginArtifactType { ClassOriginType: { } classOrOrigin }) return;
        var synergy = _configurations.GetSynergySpecification(classOrOrigin);
        foreach (var (tile, champion) in ChampionTiles(tileSide))
        {
            if (artifact.IsAffected(champion)) ColorTile(tile, champion, synergy);
        }
    }

    public void HighlightTilesAffectedBySynergy(string synergyId, TileSide tileSide)
    {
        var synergy = _configurations.GetSynergySpecification(synergyId);
        foreach (var (tile, champion) in ChampionTiles(tileSide))
        {
            if (synergy.IsAffectByChampion(champion)) ColorTile(tile, champion, synergy);
        }
    }

    public void ResetAllTileColors()
    {
        var board = _boardTileProvider.BoardView;
        foreach (var tile in _boardTileProvider.GetAllTiles()) board.SetTileColor(tile.BoardPositionX, tile.BoardPositionY, TileColorType.Normal);
    }

    private IEnumerable<(TileInfo Tile, ChampionSpecification Champion)> ChampionTiles(TileSide tileSide)
    {
        foreach (var tile in _boardTileProvider.GetAllTiles())
        {
            if (tile.TileSide != tileSide || string.IsNullOrWhiteSpace(tile.ChampionId)) continue;
            yield return (tile, _configurations.GetChampionSpecification(tile.ChampionId));
        }
    }

    /// <exception cref="InvalidOperationException">The champion is of neither the synergy's class nor its origin.</exception>
    private void ColorTile(TileInfo tile, ChampionSpecification champion, SynergySpecification synergy)
    {
        if (_boardTileProvider.BoardView.GetTile(tile.BoardPositionX, tile.BoardPositionY) is not { } view) return;
        if (view.ColorType == TileColorType.Error) return;
        view.ColorType = champion.ClassSpecification?.Guid == synergy.Type.Guid ? TileColorType.Class
            : champion.OriginSpecification?.Guid == synergy.Type.Guid ? TileColorType.Origin
            : throw new InvalidOperationException();
        view.SetColor(_configurations.GetSynergyColor(synergy));
    }
}
