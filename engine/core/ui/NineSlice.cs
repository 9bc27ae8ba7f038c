/*
 * Cuts the rect and the texture at matching border lines into a 3 by 3 grid and passes each cell
 * to the draw context, which skips cells without width or height.
 */
namespace Engine.UI;

/// <summary>Nine quads for a sliced sprite; borders shrink evenly when the rect is smaller than both of them.</summary>
internal static class NineSlice
{
    public static void Add(UiDrawContext context, Rect rect, Sprite sprite, Color color)
    {
        var border = sprite.Border;
        // The floor of 1e-3 avoids dividing by zero on an axis without borders.
        var scaleX = Math.Min(1f, rect.Width / Math.Max(1e-3f, border.Left + border.Right));
        var scaleY = Math.Min(1f, rect.Height / Math.Max(1e-3f, border.Bottom + border.Top));
        // One scale for both axes keeps the corners' proportions: borders of 20 + 20 in a rect 30
        // wide give 0.75, so each is drawn 15 wide.
        var scale = Math.Min(scaleX, scaleY);
        Span<float> xs = [rect.XMin, rect.XMin + border.Left * scale, rect.XMax - border.Right * scale, rect.XMax];
        Span<float> ys = [rect.YMin, rect.YMin + border.Bottom * scale, rect.YMax - border.Top * scale, rect.YMax];
        // Not scaled, so a shrunken border still shows its whole strip of the texture.
        Span<float> us = [0f, border.Left / sprite.Width, 1f - border.Right / sprite.Width, 1f];
        Span<float> vs = [0f, border.Bottom / sprite.Height, 1f - border.Top / sprite.Height, 1f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                context.AddQuad(
                    Rect.MinMaxRect(xs[column], ys[row], xs[column + 1], ys[row + 1]),
                    Rect.MinMaxRect(us[column], vs[row], us[column + 1], vs[row + 1]),
                    sprite.Texture, color);
            }
        }
    }
}
