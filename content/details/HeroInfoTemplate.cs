using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Details;

/// <summary>
/// The hero's own part of the hero details screen, placed from the top of its panel: the portrait, name and rarity,
/// maximum health and army size with the next level's gains in green, and the passive and triggered abilities.
/// </summary>
public static class HeroInfoTemplate
{
    public static readonly Vector2 PortraitSize = new(280f, 280f);

    private const float GainColumn = 300f;
    private const float GainWidth = 135f;

    /// <summary>Builds the info view on <paramref name="panel"/>; gives the portrait's frame, where the level badge goes.</summary>
    public static HeroInfoUiView Build(SceneObject panel, out SceneObject portrait)
    {
        var root = HubKit.Rect(panel, "HeroInfo", new Vector2(0.5f, 1f), new Vector2(0f, -550f), new Vector2(1000f, 1100f)).SceneObject;
        var info = root.AddComponent<HeroInfoUiView>();
        portrait = HubKit.PanelRect(root, "Portrait", new Vector2(0.5f, 1f), new Vector2(0f, -300f), PortraitSize, HubKit.RaisedPanel).SceneObject;
        info.HeroImage = portrait.AddStretched("Image", 12f).AddImage(Color.White);
        info.HeroImage.PreserveAspect = true;
        info.HeroImage.RaycastTarget = false;
        info.HeroName = Text(root, "Name", -500f, new Vector2(900f, 100f), HubKit.Title, HubKit.Text, bold: true);
        info.HeroRarity = Text(root, "Rarity", -566f, new Vector2(900f, 56f), HubKit.Body, HubKit.SecondaryText, bold: true);

        var stats = HubKit.PanelRect(root, "Stats", new Vector2(0.5f, 1f), new Vector2(0f, -672f), new Vector2(920f, 130f), HubKit.RaisedPanel).SceneObject;
        (info.MaxHealthText, info.HealthIncreaseInNextLevelText) = Stat(stats, "Health", "icons/heart", HubKit.Health, 0);
        (info.MaximumNumberOfChampionUnitsText, info.AdditionalChampionUnitsInNextLevelText) = Stat(stats, "Army", "icons/sword", HubKit.Text, 1);
        info.NumberOfChampionUnitsBackground = info.MaximumNumberOfChampionUnitsText.SceneObject.Parent;

        info.PassiveAbilityText = Ability(root, "Passive", -818f);
        info.TriggeredAbilityText = Ability(root, "Triggered", -990f);
        return info;
    }

    /// <summary>A text centred <paramref name="fromTop"/> below the top of the screen's panel.</summary>
    private static Label Text(SceneObject root, string name, float fromTop, Vector2 size, float fontSize, Color color, bool bold = false) =>
        HubKit.Label(root, name, new Vector2(0.5f, 1f), new Vector2(0f, fromTop), size, "", fontSize, color, bold: bold);

    /// <summary>One number of the stats row: icon, caption, value, and the next level's "+" gain after it.</summary>
    private static (Label Value, Label Gain) Stat(SceneObject stats, string caption, string icon, Color color, int column)
    {
        var cell = HubKit.Rect(stats, caption, new Vector2(0f, 0.5f), new Vector2(230f + column * 460f, 0f), new Vector2(440f, 130f)).SceneObject;
        HubKit.Icon(cell, "Icon", icon, new Vector2(0f, 0.5f), new Vector2(60f, 0f), 72f, color);
        HubKit.Label(cell, "Caption", new Vector2(0f, 1f), new Vector2(230f, -30f), new Vector2(260f, 44f), caption, HubKit.Caption, HubKit.SecondaryText, TextAlignment.Left);
        var value = HubKit.Label(cell, "Value", new Vector2(0f, 0f), new Vector2(200f, 45f), new Vector2(200f, 70f), "", HubKit.Header, HubKit.Text, TextAlignment.Left, bold: true);
        value.WordWrap = false;
        // Both cells' gains start at one column, right of the widest value (four digits), so they line up.
        var gain = HubKit.Label(cell, "Gain", new Vector2(0f, 0f), new Vector2(GainColumn + GainWidth / 2f, 45f), new Vector2(GainWidth, 60f), "", HubKit.Body,
            HubKit.MainAction, TextAlignment.Left, bold: true);
        gain.WordWrap = false;
        return (value, gain);
    }

    /// <summary>An ability: its caption and, under it, its description wrapping over up to three lines.</summary>
    private static Label Ability(SceneObject root, string caption, float fromTop)
    {
        var block = HubKit.Rect(root, caption, new Vector2(0.5f, 1f), new Vector2(0f, fromTop), new Vector2(920f, 150f)).SceneObject;
        HubKit.Label(block, "Caption", new Vector2(0f, 1f), new Vector2(460f, -22f), new Vector2(920f, 44f), caption.ToUpperInvariant(), HubKit.Caption, HubKit.Coins, TextAlignment.Left, bold: true);
        return HubKit.Label(block, "Text", new Vector2(0f, 1f), new Vector2(460f, -120f), new Vector2(920f, 150f), "", HubKit.Body, HubKit.Text, TextAlignment.TopLeft);
    }
}
