/*
 * Builds a character card from layered rectangles whose sizes follow mostly from the card's width.
 * Card adds the layers from back to front (background, portrait, name band, frame, level badge)
 * and asks LevelShield for the badge's image. The card's rectangle is returned, so a caller can
 * still adjust it, for instance by replacing the background sprite.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Content.Widgets.TestScenes;

/// <summary>A character card in the house look: the rarity's background and frame, the portrait, the name in a band at the bottom and the level shield at the top left.</summary>
public static class CardKit
{
    public static RectTransform Card(SceneObject parent, string name, Vector2 centre, float width, string rarity, string portrait, string displayName, int level)
    {
        var height = width * 1.3f;
        var card = parent.AddRect(name, Vector2.Zero, centre, new Vector2(width, height));
        card.AddImage(Color.White, $"cards/{rarity}/background", ImageType.Sliced);
        // A square 24 units narrower than the card, centred half a width below the top, which
        // leaves a 12-unit margin above and at the sides.
        card.SceneObject.AddRect("Portrait", new Vector2(0.5f, 1f), new Vector2(0f, -width * 0.5f), new Vector2(width - 24f, width - 24f))
            .AddImage(Color.White, portrait).RaycastTarget = false;
        // The band below the portrait holds two lines of the name.
        var bandHeight = height - width + 8f;
        // At a width of 236 the height is 306.8 and the band 78.8, so it spans 8 to 86.8 units
        // above the card's bottom edge and slightly overlaps the portrait.
        var band = card.SceneObject.AddRect("Band", new Vector2(0.5f, 0f), new Vector2(0f, bandHeight / 2f + 8f), new Vector2(width - 20f, bandHeight));
        band.AddImage(WidgetKit.Background.WithAlpha(0.85f), "ui/panel", ImageType.Sliced).RaycastTarget = false;
        var label = band.SceneObject.AddStretched("Name", 4f).AddLabel(displayName, width < 300f ? 28f : 34f, WidgetKit.Text);
        label.FontStyle = FontStyle.Bold;
        label.RaycastTarget = false;
        card.SceneObject.AddStretched("Frame").AddImage(Color.White, $"cards/{rarity}/frame", ImageType.Sliced).RaycastTarget = false;
        var badge = card.SceneObject.AddRect("Level", new Vector2(0f, 1f), new Vector2(width * 0.14f, -width * 0.14f), new Vector2(width * 0.3f, width * 0.3f));
        badge.AddImage(Color.White, LevelShield(level)).RaycastTarget = false;
        var number = badge.SceneObject.AddStretched("Number").AddLabel(level.ToString(CultureInfo.InvariantCulture), 28f, WidgetKit.Text);
        number.FontStyle = FontStyle.Bold;
        number.RaycastTarget = false;
        return card;
    }

    /// <summary>
    /// The arms are tried in order and their upper bounds are inclusive: 4 is bronze, 5 silver, 12
    /// gold and 13 mythic. Zero and negative levels also give bronze.
    /// </summary>
    public static string LevelShield(int level) => level switch
    {
        <= 4 => "levels/bronze",
        <= 8 => "levels/silver",
        <= 12 => "levels/gold",
        _ => "levels/mythic",
    };
}
