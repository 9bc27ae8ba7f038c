/*
 * Draws the origin and artifact icons by filling shapes on a 96 by 96 canvas whose Y axis points
 * up. Origin and Artifact choose the shapes by name and pass their painting code to Icon, which
 * hands it to SpriteShapes.Paint to run on a worker thread. Fills are laid one over another, so a
 * shape that must show on top is filled later. Callers supply the main colour, and most edges and
 * highlights are shades worked out from it.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Engine.UI.SpritePainter;
using static Quenlark.Tessarine.Content.Sprites.SpriteShapes;

namespace Quenlark.Tessarine.Content.Sprites;

/// <summary>The 96-pixel icons of origins and artifacts, painted in their own colours.</summary>
internal static class EmblemPainter
{
    /// <summary>
    /// The coordinates below are plain pixels for this size, so changing it alone resizes the
    /// canvas without scaling the drawings.
    /// </summary>
    private const int Size = 96;
    private static readonly Vector2 Centre = new(48, 48);

    /// <summary>
    /// Names other than Desert, Forest and Frost, Ember included, are drawn as the flame. The
    /// lambda may still be running after this method has returned, so it reads only its arguments
    /// and fixed values.
    /// </summary>
    public static Sprite Origin(string key, string origin, Color color) => Icon(key, p =>
    {
        switch (origin)
        {
            case "Desert":
                // Star returns 24 points, 15 degrees apart, alternating between radius 46 and 30.
                // The disc of radius 26 then covers the middle and leaves the darker rays round
                // it.
                p.Fill(Polygon(Star(Centre, 46, 30, 12)), Darker(color, 0.8f));
                p.Fill(Circle(Centre, 26), color);
                break;
            case "Forest":
                p.Fill(Polygon(new(48, 92), new(84, 56), new(70, 20), new(48, 8), new(26, 20), new(12, 56)), color);
                // The stem starts at y 4, below the leaf's lowest point at y 8, so it sticks out
                // under the leaf.
                p.Fill(Segment(new(48, 4), new(48, 80), 6), Darker(color, 0.55f));
                p.Fill(Union(Segment(new(48, 40), new(68, 58), 4), Segment(new(48, 56), new(30, 70), 4)), Darker(color, 0.55f));
                break;
            case "Frost":
                for (var i = 0; i < 3; i++)
                {
                    // Each turn draws a whole line through the centre, so three lines at 90, 150
                    // and 210 degrees give six arms. The first runs from (48, 6) to (48, 90). The
                    // pale disc comes after the loop to cover the crossing.
                    var angle = MathF.PI / 2f + i * MathF.PI / 3f;
                    var arm = 42f * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                    p.Fill(Segment(Centre - arm, Centre + arm, 9), color);
                }
                p.Fill(Circle(Centre, 12), Lighter(color, 0.5f));
                break;
            default:
                p.Fill(Union(Polygon(new(48, 94), new(76, 46), new(70, 20), new(48, 6), new(26, 20), new(20, 46)), Circle(new Vector2(48, 34), 28)), color);
                p.Fill(Union(Polygon(new(48, 62), new(62, 34), new(48, 14), new(34, 34)), Circle(new Vector2(48, 30), 14)), Color.FromHex("#FFC53D"));
                break;
        }
    });

    public static Sprite Artifact(string key, string artifact, Color color) => Icon(key, p =>
    {
        // Dark multiplies each channel by 0.55 and light moves it 45 percent of the way to white:
        // a channel of 0.8 gives 0.44 and 0.89.
        var dark = Darker(color, 0.55f);
        var light = Lighter(color, 0.45f);
        switch (artifact)
        {
            case "IronShield":
                p.Fill(Polygon(new(48, 92), new(12, 76), new(14, 30), new(48, 4), new(82, 30), new(84, 76)), dark);
                p.Fill(Polygon(new(48, 82), new(22, 70), new(24, 34), new(48, 14), new(72, 34), new(74, 70)), color);
                break;
            case "SwiftBoots":
                // Leg and foot overlap between y 30 and 36, so the union has no gap.
                p.Fill(Union(RoundedRect(30, 30, 26, 58, 8), RoundedRect(30, 10, 58, 26, 12)), color);
                p.Fill(Union(Segment(new(8, 60), new(24, 60), 6), Segment(new(4, 44), new(22, 44), 6), Segment(new(10, 28), new(24, 28), 6)), light);
                break;
            case "RustyDagger":
                p.Fill(Polygon(new(44, 40), new(52, 40), new(54, 84), new(48, 94), new(42, 84)), color);
                // The guard spans y 32 to 42, so it overlaps the blade, which starts at y 40, and
                // the handle, which ends at y 34, by 2 units each.
                p.Fill(RoundedRect(28, 32, 40, 10, 5), dark);
                p.Fill(RoundedRect(43, 6, 10, 28, 4), dark);
                p.Fill(Union(Circle(new Vector2(50, 62), 4), Circle(new Vector2(46, 74), 3)), Color.FromHex("#8A5A34"));
                break;
            case "WarBanner":
                p.Fill(Segment(new(22, 4), new(22, 92), 8), Color.FromHex("#8A5A34"));
                // The point at (72, 66) lies 14 units in from the corners at x 86 and cuts the
                // notch in the flag. The star of radius 14 stays between x 36 and 64, clear of
                // that notch.
                p.Fill(Polygon(new(26, 88), new(86, 88), new(72, 66), new(86, 44), new(26, 44)), color);
                p.Fill(Polygon(Star(new Vector2(50, 66), 14, 6, 5)), light);
                break;
            case "KnightsCrest":
                p.Fill(Polygon(new(48, 92), new(14, 80), new(18, 28), new(48, 4), new(78, 28), new(82, 80)), color);
                p.Fill(Union(RoundedRect(42, 16, 12, 64, 4), RoundedRect(24, 50, 48, 12, 4)), light);
                break;
            case "DesertIdol":
                p.Fill(RoundedRect(26, 4, 44, 14, 4), dark);
                p.Fill(Union(RoundedRect(32, 16, 32, 48, 10), Circle(new Vector2(48, 70), 20)), color);
                p.Fill(Union(Circle(new Vector2(40, 72), 4), Circle(new Vector2(56, 72), 4)), dark);
                break;
            case "HuntersMark":
                p.Fill(Ring(Centre, 42, 32), color);
                p.Fill(Ring(Centre, 22, 14), color);
                p.Fill(Circle(Centre, 6), light);
                // The four ticks end 26 units from the centre: they cross the outer ring, which
                // spans 32 to 42, and stop before the inner one, which ends at 22.
                p.Fill(Union(Segment(new(48, 0), new(48, 22), 5), Segment(new(48, 74), new(48, 96), 5), Segment(new(0, 48), new(22, 48), 5), Segment(new(74, 48), new(96, 48), 5)), dark);
                break;
            case "Hourglass":
                p.Fill(Union(RoundedRect(16, 4, 64, 10, 4), RoundedRect(16, 82, 64, 10, 4)), Color.FromHex("#8A5A34"));
                // One outline makes both bulbs, joined by a waist 8 units wide at y 48. The sand
                // is filled after it: a heap peaking at y 40 below, and a funnel pointing down to
                // y 56 above.
                p.Fill(Polygon(new(24, 80), new(72, 80), new(52, 48), new(72, 16), new(24, 16), new(44, 48)), light);
                p.Fill(Union(Polygon(new(34, 18), new(62, 18), new(48, 40)), Polygon(new(40, 68), new(56, 68), new(48, 56))), color);
                break;
            case "ThornMail":
                p.Fill(Polygon(new(20, 8), new(76, 8), new(80, 62), new(92, 74), new(72, 88), new(60, 76), new(36, 76), new(24, 88), new(4, 74), new(16, 62)), color);
                p.Fill(Union(Polygon(new(30, 30), new(36, 48), new(24, 44)), Polygon(new(66, 30), new(72, 44), new(60, 48)), Polygon(new(48, 20), new(54, 36), new(42, 36))), light);
                break;
            case "CursedIdol":
                p.Fill(Union(Circle(new Vector2(48, 56), 32), RoundedRect(28, 8, 40, 40, 10)), color);
                p.Fill(Union(Circle(new Vector2(36, 58), 8), Circle(new Vector2(60, 58), 8)), Color.FromHex("#141A2A"));
                p.Fill(Union(RoundedRect(34, 14, 6, 14, 2), RoundedRect(45, 14, 6, 14, 2), RoundedRect(56, 14, 6, 14, 2)), dark);
                break;
            case "CrownOfAsh":
                p.Fill(Polygon(new(10, 20), new(86, 20), new(92, 76), new(70, 52), new(48, 84), new(26, 52), new(4, 76)), color);
                p.Fill(RoundedRect(10, 12, 76, 14, 5), dark);
                p.Fill(Union(Circle(new Vector2(48, 40), 7), Circle(new Vector2(26, 36), 5), Circle(new Vector2(70, 36), 5)), Color.FromHex("#E5484D"));
                break;
            // StarShard has no case of its own and is drawn here, as is any name not listed above.
            default:
                p.Fill(Polygon(new(48, 94), new(78, 52), new(60, 2), new(36, 2), new(18, 52)), color);
                p.Fill(Polygon(new(48, 84), new(66, 52), new(54, 14), new(48, 52)), light);
                break;
        }
    });

    /// <summary>
    /// An exception thrown in paint does not surface here but when the texture is waited for.
    /// </summary>
    private static Sprite Icon(string key, Action<SpritePainter> paint) => Paint(key, Size, Size, default, paint);
}
