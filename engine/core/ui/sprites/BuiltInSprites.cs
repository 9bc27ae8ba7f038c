using System.Numerics;
using static Engine.UI.SpritePainter;

namespace Engine.UI;

/// <summary>
/// The sprites every screen can name, painted white so an image's colour tints them:
/// "ui/white", "ui/panel" (a rounded rectangle of radius 24 with a nine-slice border), "ui/button" (the same with a
/// 6-pixel darker bottom edge as its shadow), "ui/circle", and the 96-pixel icons "icons/sword", "icons/bow",
/// "icons/staff", "icons/shield", "icons/heart", "icons/coin", "icons/chest", "icons/star", "icons/lock",
/// "icons/gear", "icons/check", "icons/cross", "icons/copy".
/// </summary>
public static class BuiltInSprites
{
    private const int Icon = 96;

    internal static void RegisterAll()
    {
        Sprites.Register("ui/white", () => new Sprite("ui/white", new SpritePainter(4, 4).Fill(_ => true, Color.White).ToTexture("ui/white")));
        Sprites.Register("ui/panel", () => Painted("ui/panel", 64, 64, Border.All(24), p => p.Fill(RoundedRect(0, 0, 64, 64, 24), Color.White)));
        Sprites.Register("ui/button", () => Painted("ui/button", 64, 70, new Border(24, 30, 24, 24), p => p
            .Fill(RoundedRect(0, 0, 64, 64, 24), new Color(0.62f, 0.62f, 0.62f))
            .Fill(RoundedRect(0, 6, 64, 64, 24), Color.White)));
        Sprites.Register("ui/circle", () => Painted("ui/circle", 64, 64, default, p => p.Fill(Circle(new Vector2(32, 32), 32), Color.White)));
        RegisterIcon("sword", Union(
            Polygon(new(38, 30), new(58, 30), new(58, 76), new(48, 92), new(38, 76)),
            RoundedRect(22, 20, 52, 12, 6),
            RoundedRect(42, 4, 12, 20, 4)));
        RegisterIcon("bow", Union(
            Subtract(Ring(new Vector2(30, 48), 40, 33), p => p.X < 34),
            Segment(new(34, 14), new(34, 82), 3),
            Segment(new(20, 48), new(84, 48), 4),
            Polygon(new(84, 48), new(74, 56), new(74, 40))));
        RegisterIcon("staff", Union(
            Segment(new(30, 10), new(62, 70), 8),
            Circle(new Vector2(66, 76), 14)));
        RegisterIcon("shield", Polygon(new(48, 6), new(16, 30), new(16, 80), new(48, 90), new(80, 80), new(80, 30)));
        RegisterIcon("heart", Union(
            Circle(new Vector2(34, 60), 20),
            Circle(new Vector2(62, 60), 20),
            Polygon(new(16, 54), new(80, 54), new(48, 12))));
        RegisterIcon("coin", Union(Ring(new Vector2(48, 48), 42, 32), Circle(new Vector2(48, 48), 24)));
        RegisterIcon("chest", Union(
            RoundedRect(10, 12, 76, 40, 6),
            RoundedRect(10, 56, 76, 28, 12),
            RoundedRect(42, 42, 12, 20, 3)));
        RegisterIcon("star", Polygon(StarPoints(new Vector2(48, 46), 44, 19, 5)));
        RegisterIcon("lock", Union(
            RoundedRect(16, 8, 64, 50, 10),
            Subtract(Ring(new Vector2(48, 58), 28, 18), p => p.Y < 58)));
        RegisterIcon("gear", Subtract(
            Union(Circle(new Vector2(48, 48), 30), Polygon(StarPoints(new Vector2(48, 48), 44, 30, 8, square: true))),
            Circle(new Vector2(48, 48), 13)));
        RegisterIcon("check", Union(Segment(new(14, 48), new(38, 22), 14), Segment(new(38, 22), new(82, 74), 14)));
        RegisterIcon("cross", Union(Segment(new(18, 18), new(78, 78), 14), Segment(new(18, 78), new(78, 18), 14)));
        RegisterIcon("copy", Union(
            Subtract(RoundedRect(10, 10, 52, 60, 8), RoundedRect(20, 20, 32, 40, 4)),
            Subtract(RoundedRect(34, 30, 52, 60, 8), RoundedRect(44, 40, 32, 40, 4))));
    }

    private static void RegisterIcon(string name, Func<Vector2, bool> shape)
    {
        var key = "icons/" + name;
        Sprites.Register(key, () => Painted(key, Icon, Icon, default, p => p.Fill(shape, Color.White)));
    }

    /// <summary>Painted on the first use of its texture: a load that names an icon does not wait for the painting.</summary>
    private static Sprite Painted(string key, int width, int height, Border border, Action<SpritePainter> paint) =>
        new(key, width, height, () =>
        {
            var painter = new SpritePainter(width, height);
            paint(painter);
            return painter.ToTexture(key);
        }, border);

    /// <summary>Alternating outer and inner points round a centre, the first pointing up; square teeth for a gear.</summary>
    private static Vector2[] StarPoints(Vector2 centre, float outer, float inner, int spikes, bool square = false)
    {
        var points = new List<Vector2>();
        var step = MathF.PI / spikes;
        for (var i = 0; i < spikes * 2; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = MathF.PI / 2f + i * step;
            if (square)
            {
                points.Add(centre + radius * new Vector2(MathF.Cos(angle - step / 2.5f), MathF.Sin(angle - step / 2.5f)));
                points.Add(centre + radius * new Vector2(MathF.Cos(angle + step / 2.5f), MathF.Sin(angle + step / 2.5f)));
            }
            else
            {
                points.Add(centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            }
        }
        return [.. points];
    }
}
