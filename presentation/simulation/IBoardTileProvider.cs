using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Views.Board;

namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>The board as board editing and the tile highlights see it.</summary>
public interface IBoardTileProvider
{
    BoardWorldView BoardView { get; }

    /// <summary>Every tile of the board, column by column.</summary>
    List<TileInfo> GetAllTiles();
}
