using System.Numerics;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Logic.Simulation;

/// <summary>Finds the free tile of the player's half that best fits a champion's preferred board position.</summary>
public sealed class ChampionTileProvider
{
    /// <summary>
    /// The Bottom tiles are walked by |y - p.y| ascending, then |x - p.x| ascending (ties keep the list order); each
    /// free tile scores (|y - p.y| + 1) x its distance to p, and only a strictly smaller score replaces the best so
    /// far. <paramref name="preferredPosition"/> is in board coordinates (tiles). Null when the player's half has no free tile.
    /// </summary>
    /// <exception cref="ArgumentNullException">No list.</exception>
    /// <exception cref="ArgumentOutOfRangeException">An empty list.</exception>
    public TileInfo? GetAvailableTile(List<TileInfo> allTiles, Vector2 preferredPosition)
    {
        ArgumentNullException.ThrowIfNull(allTiles);
        if (allTiles.Count == 0) throw new ArgumentOutOfRangeException(nameof(allTiles), "Should not be empty");
        var candidates = allTiles
            .Where(tile => tile.TileSide == TileSide.Bottom)
            .OrderBy(tile => MathF.Abs(tile.BoardPositionY - preferredPosition.Y))
            .ThenBy(tile => MathF.Abs(tile.BoardPositionX - preferredPosition.X));
        TileInfo? best = null;
        var bestScore = float.MaxValue;
        foreach (var tile in candidates)
        {
            if (!tile.IsEmpty) continue;
            var position = new Vector2(tile.BoardPositionX, tile.BoardPositionY);
            var score = (MathF.Abs(tile.BoardPositionY - preferredPosition.Y) + 1f) * Vector2.Distance(position, preferredPosition);
            if (score < bestScore)
            {
                best = tile;
                bestScore = score;
            }
        }
        return best;
    }
}
