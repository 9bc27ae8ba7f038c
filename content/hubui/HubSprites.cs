using System.Numerics;
using Engine.UI;
using UiSprites = Engine.UI.Sprites;
using static Engine.UI.SpritePainter;
using static Quenlark.Tessarine.Content.Sprites.SpriteShapes;

namespace Quenlark.Tessarine.Content.HubUi;

/// <summary>
/// Sprites painted in their own colours for the controls that show "can't use" as a magenta tint: tinted white
/// they keep their look, where a white sprite would turn white.
/// </summary>
public static class HubSprites
{
    /// <summary>The main-action button: rounded, with its darker bottom edge.</summary>
    public const string MainButton = "hub/button-main";

    /// <summary>The secondary-action button, in the same shape.</summary>
    public const string SecondaryButton = "hub/button-secondary";

    /// <summary>The soft-currency coin in gold.</summary>
    public const string Coin = "hub/coin";

    public static void Register()
    {
        if (!UiSprites.Contains(MainButton))
        {
            UiSprites.Register(MainButton, () => Paint(MainButton, 64, 70, new Border(24, 30, 24, 24), p => p
                .Fill(RoundedRect(0, 0, 64, 64, 24), HubKit.MainActionPressed)
                .Fill(RoundedRect(0, 6, 64, 64, 24), HubKit.MainAction)));
        }
        if (!UiSprites.Contains(SecondaryButton))
        {
            UiSprites.Register(SecondaryButton, () => Paint(SecondaryButton, 64, 70, new Border(24, 30, 24, 24), p => p
                .Fill(RoundedRect(0, 0, 64, 64, 24), Darker(HubKit.SecondaryAction, 0.7f))
                .Fill(RoundedRect(0, 6, 64, 64, 24), HubKit.SecondaryAction)));
        }
        if (!UiSprites.Contains(Coin))
        {
            UiSprites.Register(Coin, () => Paint(Coin, 96, 96, default, p => p
                .Fill(Union(Ring(new Vector2(48, 48), 42, 32), Circle(new Vector2(48, 48), 24)), HubKit.Coins)));
        }
    }
}
