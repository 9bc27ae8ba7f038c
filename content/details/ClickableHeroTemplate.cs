/*
 * Registers the scene template for one tappable hero tile, together with the two short timelines
 * that swell and shrink its glow. Registration stores builders; the tile's builder then lays out
 * the images and labels, hands them to the view components on the root, and attaches one director
 * per timeline. Both directors are bound to the same glow object, so they drive the same scale.
 * The builder looks the timelines up by key, so they have to be registered before it runs.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Details;

/// <summary>
/// A hero of the hero selection panel: the hero's head on a raised tile with its level badge, a gold glow behind
/// the active hero that grows in as it is selected, and a star when the hero can be upgraded.
/// </summary>
public static class ClickableHeroTemplate
{
    public const string Key = "details/clickable-hero";
    public const string SelectEnable = "details/clickable-hero/select";
    public const string SelectDisable = "details/clickable-hero/deselect";

    /// <summary>The track of both timelines, bound to the glow.</summary>
    public const string GlowTrack = "Glow";

    public static readonly Vector2 Size = new(220f, 250f);
    public const float SelectSeconds = 0.25f;

    /// <summary>
    /// Can be called repeatedly: once the template is loaded it is returned as it stands, and the
    /// early return also keeps the two timelines from being registered a second time.
    /// </summary>
    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (assets.IsLoaded(Key)) return assets.GetTemplate(Key);
        assets.RegisterLazyTimeline(SelectEnable, t => Glow(t, 0.8f, 1f));
        assets.RegisterLazyTimeline(SelectDisable, t => Glow(t, 1f, 0.8f));
        return assets.RegisterTemplate(Key, root => Build(root, assets));
    }

    private static void Build(SceneObject root, AssetDatabase assets)
    {
        root.AddComponent<RectTransform>().SizeDelta = Size;
        // The negative inset lets the glow reach 14 units past each edge, 248 by 278 around a 220
        // by 250 tile. At scale 0.8 it is about 198 by 222, fully covered by the tile, so growing
        // to 1 brings out the rim.
        var glow = root.AddStretched("Glow", -14f).AddImage(HubKit.Coins.WithAlpha(0.7f), "ui/panel", ImageType.Sliced);
        glow.RaycastTarget = false;
        var tile = HubKit.PanelRect(root, "Tile", new Vector2(0.5f, 0.5f), Vector2.Zero, Size, HubKit.RaisedPanel).SceneObject;
        // The tile takes the tap for the whole entry, whose button sits on the root.
        tile.GetComponent<Image>()!.RaycastTarget = true;
        var head = HubKit.Rect(tile, "Head", new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(170f, 170f)).AddImage(Color.White);
        head.RaycastTarget = false;
        var badge = HubKit.Icon(tile, "Level", "icons/shield", new Vector2(0f, 1f), new Vector2(36f, -36f), 64f, HubKit.Line);
        var level = HubKit.Label(badge.SceneObject, "Number", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60f, 50f), "1", HubKit.Caption, HubKit.Text, bold: true);
        level.RichText = false;
        var upgradable = HubKit.Icon(tile, "Upgradable", "icons/star", new Vector2(1f, 1f), new Vector2(-34f, -34f), 56f, HubKit.MainAction);

        var hero = root.AddComponent<HeroUiView>();
        (hero.HeroIconImage, hero.HeroLevelText) = (head, level);
        root.AddComponent<Button>();
        root.AddComponent<ButtonComponent>();
        var view = root.AddComponent<ClickableHeroUiView>();
        (view.HeroUiView, view.SelectedHeroGlow, view.UpgradableIndicator) = (hero, glow, upgradable.Transform);
        view.SelectEnableTimeline = Director(root, "Select", assets.GetTimeline(SelectEnable), glow.SceneObject);
        view.SelectDisableTimeline = Director(root, "Deselect", assets.GetTimeline(SelectDisable), glow.SceneObject);
    }

    private static TimelineDirector Director(SceneObject root, string name, TimelineAsset timeline, SceneObject glow) =>
        HubKit.Director(root, name, timeline, GlowTrack, glow);

    /// <summary>
    /// Both axes share one curve, and the empty path targets the bound glow itself. Hold keeps the
    /// final scale after the clip's 0.25 seconds; without it the glow would not stay at the size it
    /// reached.
    /// </summary>
    private static void Glow(TimelineAsset timeline, float from, float to)
    {
        var curve = AnimationCurve.EaseInOut((0f, from), (SelectSeconds, to));
        var clip = new AnimationClip("glow").SetCurve("", AnimatedProperty.LocalScaleX, curve).SetCurve("", AnimatedProperty.LocalScaleY, curve);
        timeline.AddTrack<AnimationTrack>(GlowTrack).CreateClip<AnimationPlayableAsset>(0, SelectSeconds, "glow", a => a.Clip = clip).PostExtrapolation = ClipExtrapolation.Hold;
    }
}
