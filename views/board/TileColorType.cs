namespace Quenlark.Tessarine.Views.Board;

/// <summary>A tile's highlight. Origin and Class are the reward highlights; they alone show the reward particles.</summary>
public enum TileColorType
{
    Normal = 0,
    Range = 1,
    Position = 2,
    Error = 3,
    Origin = 4,
    Class = 5,
}
