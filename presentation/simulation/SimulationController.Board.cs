using System.Globalization;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Board;

namespace Quenlark.Tessarine.Controllers.Simulation;

public sealed partial class SimulationController
{
    /// <summary>A player champion placed by board editing, facing the player's way; returns its unique id.</summary>
    /// <exception cref="ArgumentException">A champion already stands on the tile.</exception>
    public int CreatePlayerChampion(int boardPositionX, int boardPositionY, string championId, int level) =>
        _model.CreatePlayerChampion(boardPositionX, boardPositionY, championId, ViewSystemData.PlayerTeam!, level);

    /// <summary>The id of the champion on the tile; null for an empty tile.</summary>
    public string? GetChampionIdAtTile(int boardPositionX, int boardPositionY) => _model.GetChampionIdAtTile(boardPositionX, boardPositionY);

    /// <exception cref="ArgumentException">The tile is empty.</exception>
    public ChampionSpecification GetChampionSpecificationAtTile(int boardPositionX, int boardPositionY) =>
        (_model.GetChampionAtTile(boardPositionX, boardPositionY)
            ?? throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Tile at position ({0}, {1}) is empty", boardPositionX, boardPositionY))).Specification;

    /// <exception cref="ArgumentException">The tile is empty.</exception>
    public void DestroyChampionAtTile(int boardPositionX, int boardPositionY) => _model.DestroyChampionAtTile(boardPositionX, boardPositionY);

    /// <exception cref="InvalidOperationException">The board has no view yet.</exception>
    public BoardWorldView BoardView => ViewSystemData.BoardView ?? throw new InvalidOperationException("The board has no view yet");

    /// <summary>Every tile with the id of the champion on it, x outer and y inner.</summary>
    public List<TileInfo> GetAllTiles() => _model.GetAllTiles();
}
