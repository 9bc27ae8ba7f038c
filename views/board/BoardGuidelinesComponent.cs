using Engine;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Board;

/// <summary>The chequered guideline grid over the board, shown while a battle runs; its object holds the drawing.</summary>
public sealed class BoardGuidelinesComponent : Component
{
    public int Width { get; set; } = 8;

    public int Height { get; set; } = 8;

    public Color Color1 { get; set; } = Color.White;

    public Color Color2 { get; set; } = Color.Black;
}
