/*
 * Builds a character portrait by filling layers of shapes, from the background panel forward to
 * the weapon. Card, Full and Head differ only in canvas size, scale, offset and panel; they pass
 * these to Figure, which paints the body and then calls Gear for what the class carries. Figure's
 * local function At turns each grid shape, with Y pointing up, into canvas pixels and cuts it off
 * at the panel.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Engine.UI.SpritePainter;
using static Quenlark.Tessarine.Content.Sprites.SpriteShapes;

namespace Quenlark.Tessarine.Content.Sprites;

/// <summary>
/// Paints character portraits from shapes on a 128-unit grid: a darker panel in the body colour, the shoulders in
/// that colour, a head, the class's headgear and weapon. The same figure fills a card portrait, the tall full image
/// of the details screen and, closer up, a hero's head portrait.
/// </summary>
internal static class PortraitPainter
{
    private static readonly Color Skin = Color.FromHex("#F2C9A0");
    private static readonly Color Steel = Color.FromHex("#C9D1E0");
    private static readonly Color Wood = Color.FromHex("#8A5A34");
    private static readonly Color Gold = Color.FromHex("#FFC53D");

    /// <summary>
    /// Scale 1 without an offset makes one grid unit one pixel. In Head, by contrast, the middle of
    /// the face at (64, 70) lands on (48.4, 46.5), close to the centre of its disc.
    /// </summary>
    public static Sprite Card(string key, CharacterLook look) =>
        Paint(key, 128, 128, default, p => Figure(p, look, 1f, Vector2.Zero, panel: RoundedRect(0, 0, 128, 128, 18)));

    /// <summary>
    /// Scale 1.5 stretches the grid to 192 pixels each way, the full width. The offset of 32
    /// centres it in the height of 256, from y 32 to 224.
    /// </summary>
    public static Sprite Full(string key, CharacterLook look) =>
        Paint(key, 192, 256, default, p => Figure(p, look, 1.5f, new Vector2(0f, 32f), panel: RoundedRect(0, 0, 192, 256, 24)));

    /// <summary>The head and shoulders, closer.</summary>
    public static Sprite Head(string key, CharacterLook look) =>
        Paint(key, 96, 96, default, p => Figure(p, look, 1.35f, new Vector2(-38f, -48f), panel: Circle(new Vector2(48, 48), 48)));

    private static void Figure(SpritePainter p, CharacterLook look, float scale, Vector2 offset, Func<Vector2, bool> panel)
    {
        // Maps a canvas pixel back to the grid as (pixel - offset) / scale: in Full, pixel (96,
        // 137) becomes (64, 70). Without the panel test, gear could show outside the rounded
        // corners or the head's disc.
        Func<Vector2, bool> At(Func<Vector2, bool> shape)
        {
            var placed = Placed(shape, scale, offset);
            return p2 => panel(p2) && placed(p2);
        }

        p.Fill(panel, Darker(look.Body, 0.32f));
        p.Fill(At(Circle(new Vector2(64, 78), 50)), Darker(look.Body, 0.5f).WithAlpha(0.6f));
        // The cape goes under the shoulders. Its base runs from x 18 to 110 against their 26 to
        // 102, so a rim stays visible.
        if (look.Gear == PortraitGear.Hero) p.Fill(At(Polygon(new(18, 0), new(110, 0), new(96, 52), new(32, 52))), Darker(look.Body, 0.7f));
        p.Fill(At(Union(Polygon(new(26, 0), new(102, 0), new(92, 40), new(36, 40)), Circle(new Vector2(64, 40), 28))), look.Body);
        p.Fill(At(RoundedRect(56, 42, 16, 16, 4)), Darker(Skin, 0.85f));
        p.Fill(At(Circle(new Vector2(64, 70), 22)), Skin);
        p.Fill(At(Union(Circle(new Vector2(56, 72), 3), Circle(new Vector2(72, 72), 3))), Color.FromHex("#141A2A"));
        Gear(p, look, At);
    }

    private static void Gear(SpritePainter p, CharacterLook look, Func<Func<Vector2, bool>, Func<Vector2, bool>> at)
    {
        // A value without a case adds nothing and raises no error, so a new PortraitGear member
        // needs a case here. The hero's cape is painted in Figure, not below.
        switch (look.Gear)
        {
            case PortraitGear.Knight:
                // Cutting away the block up to y 76 leaves mainly the helmet's dome, so the eyes,
                // at y 69 to 75, stay free.
                p.Fill(at(Subtract(Circle(new Vector2(64, 74), 25), Union(RoundedRect(40, 40, 48, 36, 6), p2 => p2.Y < 66))), Steel);
                p.Fill(at(RoundedRect(61, 84, 6, 18, 3)), Steel);
                p.Fill(at(Polygon(new(92, 10), new(120, 10), new(120, 42), new(106, 54), new(92, 42))), Steel);
                p.Fill(at(Polygon(new(97, 16), new(115, 16), new(115, 40), new(106, 48), new(97, 40))), look.Body);
                break;
            case PortraitGear.Ranger:
                p.Fill(at(Subtract(Polygon(new(36, 62), new(64, 104), new(92, 62), new(86, 90), new(42, 90)), Circle(new Vector2(64, 68), 20))), Darker(look.Body, 0.7f));
                // Only the ring's arc from x 98 rightwards is kept as the bow. At x 104 its outer
                // edge lies at about y 16 and 80, which is where the string begins and ends.
                p.Fill(at(Subtract(Ring(new Vector2(88, 48), 36, 31), p2 => p2.X < 98)), Wood);
                p.Fill(at(Segment(new(104, 16), new(104, 80), 2)), Steel);
                break;
            case PortraitGear.Mage:
                p.Fill(at(Polygon(new(36, 84), new(92, 84), new(70, 124), new(62, 124))), Darker(look.Body, 0.75f));
                p.Fill(at(RoundedRect(34, 82, 60, 8, 4)), Darker(look.Body, 0.6f));
                p.Fill(at(Segment(new(108, 4), new(108, 86), 6)), Wood);
                p.Fill(at(Circle(new Vector2(108, 92), 9)), Lighter(look.Body, 0.55f));
                break;
            case PortraitGear.Brute:
                p.Fill(at(Union(Polygon(new(42, 82), new(30, 104), new(48, 88)), Polygon(new(86, 82), new(98, 104), new(80, 88)))), Steel);
                p.Fill(at(Segment(new(104, 6), new(104, 74), 6)), Wood);
                p.Fill(at(Polygon(new(104, 78), new(124, 88), new(124, 56), new(104, 64))), Steel);
                break;
            case PortraitGear.Hero:
                p.Fill(at(Polygon(new(44, 88), new(44, 102), new(52, 94), new(58, 104), new(64, 94), new(70, 104), new(76, 94), new(84, 102), new(84, 88))), Gold);
                break;
        }
    }
}
