using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Developer;

/// <summary>
/// The developer button a screen offers: a slot that fills with a small "Dev" button only while the developer
/// buttons are switched on, so a player's run never shows it.
/// </summary>
public static class DeveloperButtonTemplate
{
    public const string Key = "screens/developer/button";
    public const string SlotName = "DeveloperButton";
    public const string ButtonName = "Dev";

    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return assets.RegisterTemplate(Key, Build);
    }

    /// <summary>Adds the slot to a screen, centred at <paramref name="centre"/> from the bottom-left of <paramref name="parent"/>.</summary>
    public static DeveloperMenuButtonComponent AddSlot(SceneObject parent, Vector2 centre)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var slot = parent.AddRect(SlotName, Vector2.Zero, centre, new Vector2(150f, 96f));
        var button = slot.SceneObject.AddComponent<DeveloperMenuButtonComponent>();
        button.Asset = new AssetReference(Key);
        return button;
    }

    private static void Build(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        ScreenLook.Button(root, ButtonName, new Vector2(75f, 48f), new Vector2(150f, 96f), ScreenLook.Danger, ButtonName);
    }
}
