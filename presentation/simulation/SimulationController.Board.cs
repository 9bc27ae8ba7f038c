using System.Globalization;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Board;

namespace Quenlark.Tessarine.Controllers.Simulation;

public sealed partial class SimulationController
{
    /// <summary>A player champion placed by board editing, facing the player's way; returns its unique id.</summary>
    /// <exception cref="ArgumentException">A champion already stands on the tile.</exception>
    public int CreatePlayerChampion(int x, int y, string championId, int level) =>
        _model.CreatePlayerChampion(x, y, championId, ViewSystemData.PlayerTeam!, level);

    /// <summary>The id of the champion on the tile; null for an empty tile.</summary>
    public string? GetChampionIdAtTile(int x, int y) => _model.GetChampionIdAtTile(x, y);

    /// <exception cref="ArgumentException">The tile is empty.</exception>
    public ChampionSpecification GetChampionSpecificationAtTile(int x, int y) =>
        (_model.GetChampionAtTile(x, y) ?? throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Tile at position ({0}, {1}) is empty", x, y))).Specification;

    /// <exception cref="ArgumentException">The tile is empty.</exception>
    public void DestroyChampionAtTile(int x, int y) => _model.DestroyChampionAtTile(x, y);

    public BoardWorldView? BoardView => ViewSystemData.BoardView;

    /// <summary>Every tile with the id of the champion on it, x outer and y inner.</summary>
    public List<TileInfo> GetAllTiles() => _model.GetAllTiles();
}
