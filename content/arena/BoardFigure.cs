using System.Numerics;
using Engine.Rendering3D;
using Engine.Scene;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>
/// A board of width x height tiles on a dark base. Tile (x, y) is "Tiles/Tile_x_y", centred at (x + 0.5, 0, y + 0.5)
/// as the battle places tiles of size 1, so the board covers 0..width on X and 0..height on Z. The rows below half
/// the height are the player's, tinted towards the player colour; the rest the enemy's. The hero anchors stand
/// off both ends, on the board's middle line.
/// </summary>
public static class BoardFigure
{
    public const string PlayerHeroAnchorName = "PlayerHeroAnchor";
    public const string EnemyHeroAnchorName = "EnemyHeroAnchor";
    public const float HeroDistance = 1.7f;

    public static void Build(SceneObject root, int width = 8, int height = 8)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 2);
        var kit = ArenaKit.Shared;
        Parts.Primitive(root, "Base", PrimitiveType.Box, kit.Lit(ArenaColors.Panel), new Vector3(width / 2f, -0.2f, height / 2f), new Vector3(width + 0.5f, 0.2f, height + 0.5f));
        var tiles = Parts.Node(root, "Tiles", Vector3.Zero);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var tile = Parts.Node(tiles, TileName(x, y), TileCenter(x, y));
                TileFigure.Build(tile, ArenaColors.TileShade(x, y, SideOfRow(y, height)));
            }
        }
        Parts.Node(root, PlayerHeroAnchorName, new Vector3(width / 2f, 0f, -HeroDistance));
        var enemy = Parts.Node(root, EnemyHeroAnchorName, new Vector3(width / 2f, 0f, height + HeroDistance));
        enemy.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    }

    public static string TileName(int x, int y) => $"Tile_{x}_{y}";

    public static Vector3 TileCenter(int x, int y) => new(x + 0.5f, 0f, y + 0.5f);

    public static ArenaSide SideOfRow(int y, int height) => y < height / 2 ? ArenaSide.Player : ArenaSide.Enemy;
}
