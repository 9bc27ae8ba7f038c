using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Components;

public sealed partial class BoardComponent
{
    /// <summary>The tile index x + y * Width, or -1 off the board.</summary>
    public int GetTileIndex(int x, int y) => IsOutsideBoard(x, y) ? -1 : x + y * Width;

    /// <summary>The tile at (x, y), or none off the board.</summary>
    public BoardTile? GetTile(int x, int y) => IsOutsideBoard(x, y) ? null : Tiles[x + y * Width];

    /// <summary>Rows below Height / 2 (integer division) are the bottom side; with an odd height the middle row is on top.</summary>
    public bool IsBottomSideTile(int x, int y) => y < Height / 2;

    public TileSide GetTileSide(int x, int y) => y >= Height / 2 ? TileSide.Top : TileSide.Bottom;

    /// <summary>Sets the world offset of every tile of one half; it enters every world position of the battle.</summary>
    public void SetTilesOffset(FixVec2 offset, TileSide tileSide)
    {
        var tiles = Tiles;
        for (int i = 0; i < tiles.Length; i++)
        {
            var tile = tiles[i];
            if (GetTileSide(tile.X, tile.Y) == tileSide)
                tile.WorldPositionOffset = offset;
        }
    }

    /// <summary>Whether the graph links tile1 to tile2 (one direction).</summary>
    public bool AreLinked(BoardTile tile1, BoardTile tile2) => Graph.HasLink(IndexOf(tile1), IndexOf(tile2));

    public void AddLink(BoardTile tile1, BoardTile tile2) => Graph.AddLink(IndexOf(tile1), IndexOf(tile2));

    public void RemoveLink(BoardTile tile1, BoardTile tile2) => Graph.RemoveLink(IndexOf(tile1), IndexOf(tile2));

    /// <summary>
    /// The tile under a world position: the position divided by the tile size, each axis truncated
    /// toward zero; none off the board. The tile offsets are not taken into account.
    /// </summary>
    public BoardTile? GetNearestTile(FixVec2 worldPosition)
    {
        var cell = worldPosition / TileSize;
        return GetTile(cell.X.AsInt, cell.Y.AsInt);
    }

    /// <summary>
    /// Walks the tiles in index order: the first whose centre lies within one tile size of the point,
    /// otherwise the nearest (the first on ties).
    /// </summary>
    public BoardTile? GetNearestTileWithOffset(FixVec2 worldPosition)
    {
        BoardTile? nearest = null;
        var nearestDistance = Fix.MaxValue;
        var tiles = Tiles;
        for (int i = 0; i < tiles.Length; i++)
        {
            var distance = FixMath.Distance(tiles[i].WorldPosition, worldPosition);
            if (distance <= TileSize)
                return tiles[i];
            if (nearest is null || distance < nearestDistance)
            {
                nearest = tiles[i];
                nearestDistance = distance;
            }
        }
        return nearest;
    }

    public BoardTile GetNearestEmptyNeighbor(BoardTile from, int radius, ITileDistance distanceAlgorithm, bool useBottomPriority) =>
        GetEmptyNeighborNearestTo(from, from, radius, distanceAlgorithm, useBottomPriority);

    /// <summary>
    /// The empty tile within the square of the radius around <paramref name="from"/> (itself excluded)
    /// that is nearest to <paramref name="to"/>, scanning x outer and y inner. On a tie the lower row
    /// wins under bottom priority and the upper row otherwise; equal rows keep the earlier tile.
    /// <paramref name="from"/> itself when no empty tile lies in the square.
    /// </summary>
    public BoardTile GetEmptyNeighborNearestTo(BoardTile from, BoardTile to, int radius, ITileDistance distanceAlgorithm, bool useBottomPriority)
    {
        var best = from;
        var bestDistance = Fix.MaxValue;
        for (int x = from.X - radius; x <= from.X + radius; x++)
        {
            for (int y = from.Y - radius; y <= from.Y + radius; y++)
            {
                var tile = GetTile(x, y);
                if (tile is null || ReferenceEquals(tile, from) || !tile.IsEmpty)
                    continue;
                var distance = distanceAlgorithm.GetDistance(tile, to);
                if (distance > bestDistance)
                    continue;
                if (distance == bestDistance && !ReferenceEquals(best, from))
                {
                    bool replaces = useBottomPriority ? tile.Y < best.Y : tile.Y > best.Y;
                    if (!replaces)
                        continue;
                }
                best = tile;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>The tile at a drawn index from 0 to tile count - 2 (0 on a one-tile board).</summary>
    public BoardTile GetRandomTile(IRandomProvider random) => Tiles[random.GetValue(0, Tiles.Length - 1)];

    public void ClearAllTiles()
    {
        var tiles = Tiles;
        for (int i = 0; i < tiles.Length; i++)
            tiles[i].Clear();
    }

    private BoardTile[] Tiles => _tiles ?? throw new InvalidOperationException("The board has not been initialised");

    private Graph Graph => _boardGraph ?? throw new InvalidOperationException("The board has not been initialised");

    private int IndexOf(BoardTile tile)
    {
        int index = GetTileIndex(tile.X, tile.Y);
        if (index < 0 || !ReferenceEquals(Tiles[index], tile))
            throw new ArgumentException("The tile " + tile + " is not a tile of this board", nameof(tile));
        return index;
    }
}
