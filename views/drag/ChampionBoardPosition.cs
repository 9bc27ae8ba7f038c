namespace Quenlark.Tessarine.Views;

/// <summary>A board cell: column and row.</summary>
public sealed class ChampionBoardPosition
{
    public ChampionBoardPosition(int x, int y)
    {
        X = x;
        Y = y;
    }

    public int X { get; }

    public int Y { get; }
}
