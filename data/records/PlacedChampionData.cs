namespace Quenlark.Tessarine.Data;

/// <summary>A champion placed on the board; equal to another when tile, id (ordinal) and level all match.</summary>
public sealed class PlacedChampionData : IEquatable<PlacedChampionData>
{
    /// <summary>Tile column.</summary>
    public int X { get; set; }

    /// <summary>Tile row.</summary>
    public int Y { get; set; }

    /// <summary>The champion's id.</summary>
    public string? Id { get; set; }

    /// <summary>The champion's level when placed.</summary>
    public int Level { get; set; }

    public bool Equals(PlacedChampionData? other) =>
        other is not null && X == other.X && Y == other.Y && string.Equals(Id, other.Id, StringComparison.Ordinal) && Level == other.Level;

    public override bool Equals(object? obj) => Equals(obj as PlacedChampionData);

    /// <summary>X, then Y, the id's ordinal hash (0 for none) and the level, each folded in as hash * 397 ^ part.</summary>
    public override int GetHashCode()
    {
        unchecked
        {
            var hash = X;
            hash = (hash * 397) ^ Y;
            hash = (hash * 397) ^ (Id is null ? 0 : StringComparer.Ordinal.GetHashCode(Id));
            hash = (hash * 397) ^ Level;
            return hash;
        }
    }
}
