/*
 * Registers the artifact widgets as keyed templates, with one timeline that pops an entry's icon,
 * and builds the two panels that show them. BuildPanel and BuildBattlePanel both call Register
 * first and then fetch their template by key, so a caller needs no separate registration. The
 * plain and the clickable entry share BuildEntry and differ only in the view type and the button.
 * Panels and entries read the assets of EngineLoop.Current, so an engine must be current when one
 * is built.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Loop;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.Look;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Artifacts;

/// <summary>
/// The artifact widgets on the 1080 x 1920 reference: an entry is a raised tile with the artifact's icon and a row
/// of stars below it, gold for each tier reached and dim for each tier a reward would add; the battle row shows icons.
/// </summary>
public static class ArtifactTemplates
{
    public const string TierMarker = "artifacts/tier";
    public const string PotentialTierMarker = "artifacts/tier-potential";
    public const string Entry = "artifacts/entry";
    public const string ClickableEntry = "artifacts/entry-clickable";
    public const string BattleIcon = "artifacts/battle-icon";
    public const string Activation = "artifacts/activation";

    /// <summary>The track of <see cref="Activation"/>, bound to the entry's icon.</summary>
    public const string IconTrack = "Icon";

    /// <summary>
    /// Also the cell size BuildPanel gives its scroll list, so the template and the list's cells
    /// change together.
    /// </summary>
    public static readonly Vector2 EntrySize = new(150f, 170f);
    public const float MarkerSize = 34f;
    public const float BattleIconSize = 84f;
    public const float PopSeconds = 0.35f;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // Entry stands for the whole set: both panel builders call this method each time, and once
        // Entry is loaded nothing is registered again.
        if (assets.IsLoaded(Entry)) return;
        assets.RegisterLazyTimeline(Activation, t =>
        {
            // The icon goes from scale 1 to 1.15 at 0.175 s and back to 1 at 0.35 s, so a full
            // play leaves its size unchanged.
            var pop = AnimationCurve.EaseInOut((0f, 1f), (PopSeconds / 2f, 1.15f), (PopSeconds, 1f));
            // The empty path means the bound object itself, which BuildEntry sets to the icon; one
            // curve on both axes keeps it undistorted.
            var clip = new AnimationClip("pop").SetCurve("", AnimatedProperty.LocalScaleX, pop).SetCurve("", AnimatedProperty.LocalScaleY, pop);
            t.AddTrack<AnimationTrack>(IconTrack).CreateClip<AnimationPlayableAsset>(0, PopSeconds, "pop", a => a.Clip = clip).PostExtrapolation = ClipExtrapolation.Hold;
        });
        assets.RegisterTemplate(TierMarker, root => Marker(root, HouseColors.Coins));
        assets.RegisterTemplate(PotentialTierMarker, root => Marker(root, HouseColors.DisabledMark));
        assets.RegisterTemplate(Entry, root => BuildEntry<ArtifactUiView>(root));
        assets.RegisterTemplate(ClickableEntry, root =>
        {
            // The shared builder has already wired the view, so only the button has to be added
            // and handed to it.
            var entry = BuildEntry<ClickableArtifactUiView>(root);
            root.AddComponent<Button>();
            entry.Button = root.AddComponent<ButtonComponent>();
        });
        assets.RegisterTemplate(BattleIcon, root =>
        {
            root.AddComponent<RectTransform>().SizeDelta = new Vector2(BattleIconSize, BattleIconSize);
            root.AddStretched("Back").AddImage(HouseColors.RaisedPanel, "ui/panel", ImageType.Sliced).RaycastTarget = false;
            var icon = root.AddStretched("Icon", 10f).AddImage(Color.White);
            icon.RaycastTarget = false;
            root.AddComponent<ArtifactUiView>().Icon = icon;
        });
    }

    /// <summary>A scrolling row of entries, first on the left; clickable entries report taps through the panel.</summary>
    public static ArtifactsPanelUiView BuildPanel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool clickable)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var assets = EngineLoop.Current.Assets;
        Register(assets);
        var rect = parent.AddRect(name, anchor, position, size);
        rect.SceneObject.AddComponent<RectMask>();
        // Anchor and pivot are both at the left middle, so whatever width the content takes
        // extends to the right from the panel's left edge.
        var content = rect.SceneObject.AddRect("Content", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, EntrySize.Y), new Vector2(0f, 0.5f));
        var list = rect.SceneObject.AddComponent<ReorderableScrollComponent>();
        (list.ContentPanel, list.Direction, list.CellSize, list.Padding) = (content, new Vector2(1f, 0f), EntrySize, new Vector2(6f, 0f));
        var panel = rect.SceneObject.AddComponent<ArtifactsPanelUiView>();
        (panel.ArtifactsUiPanel, panel.ArtifactUiViewTemplate) = (list, assets.GetTemplate(clickable ? ClickableEntry : Entry));
        return panel;
    }

    /// <summary>A row of up to five icons with a "+N" badge after them.</summary>
    public static ArtifactsBattlePanelUiView BuildBattlePanel(SceneObject parent, string name, Vector2 anchor, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var assets = EngineLoop.Current.Assets;
        Register(assets);
        // The icon limit comes from the view's own constant, so the row and its view agree on it.
        var (rect, icons, counter, count) = BattleIconRow.Build(parent, name, anchor, position, ArtifactsBattlePanelUiView.MaxIcons, BattleIconSize, "ui/panel", ImageType.Sliced);
        var panel = rect.SceneObject.AddComponent<ArtifactsBattlePanelUiView>();
        (panel.ArtifactUiViewTemplate, panel.ArtifactsUiPanel, panel.ArtifactsCounter, panel.ArtifactsCount) = (assets.GetTemplate(BattleIcon), icons, counter, count);
        return panel;
    }

    /// <summary>
    /// Reached and potential stars differ only in colour. Neither takes raycasts, so a star cannot
    /// catch a tap meant for the entry.
    /// </summary>
    private static void Marker(SceneObject root, Color color)
    {
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(MarkerSize, MarkerSize);
        var star = root.AddComponent<Image>();
        (star.Color, star.Sprite, star.RaycastTarget) = (color, Engine.UI.Sprites.Get("icons/star"), false);
    }

    private static T BuildEntry<T>(SceneObject root) where T : ArtifactUiView, new()
    {
        var assets = EngineLoop.Current.Assets;
        root.AddComponent<RectTransform>().SizeDelta = EntrySize;
        // The centre lies 66 below the top edge, half the tile's height of 132, so the tile fills
        // the top of the entry; with the star row of 34 at the bottom, that uses 166 of the 170
        // units.
        var tile = root.AddRect("Tile", new Vector2(0.5f, 1f), new Vector2(0f, -66f), new Vector2(132f, 132f));
        tile.AddImage(HouseColors.RaisedPanel, "ui/panel", ImageType.Sliced);
        var icon = tile.SceneObject.AddRect("Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(104f, 104f)).AddImage(Color.White);
        icon.RaycastTarget = false;
        var shader = icon.SceneObject.AddComponent<TimelineImageShaderComponent>();
        shader.TargetImage = icon;
        // The width of 102 fits three markers of 34; the layout group centres a shorter row.
        var tiers = root.AddRect("Tiers", new Vector2(0.5f, 0f), new Vector2(0f, MarkerSize / 2f), new Vector2(3f * MarkerSize, MarkerSize));
        var row = tiers.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = LayoutAlignment.MiddleCenter;
        var activation = root.AddComponent<TimelineDirector>();
        activation.Asset = assets.GetTimeline(Activation);
        // Binding the icon rather than the root makes the pop scale the icon alone, while the tile
        // and stars stay still.
        activation.SetBinding(IconTrack, icon.SceneObject);
        var view = root.AddComponent<T>();
        (view.Icon, view.IconShaderComponent, view.ActivationTimeline, view.TiersPanel) = (icon, shader, activation, tiers.Transform);
        (view.TierUiViewTemplate, view.PotentialTierUiViewTemplate) = (assets.GetTemplate(TierMarker), assets.GetTemplate(PotentialTierMarker));
        return view;
    }
}
