namespace Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

/// <summary>A champion's tile coordinates; read from JSON through the constructor.</summary>
public sealed class BoardPosition(int x, int y)
{
    public int X { get; set; } = x;

    public int Y { get; set; } = y;
}
