/*
 * Builds the synergy widgets as templates that nest: an entry refers to the tier template and a
 * tier to the pip template. Register stores the builders under the keys below, and BuildPanel and
 * BuildBattlePanel call it themselves before they look templates up. Those two build directly
 * under a parent object and return the view that controls the panel. The builders take the assets
 * from the running engine, so EngineLoop.Current must be set when they run.
 */
using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Loop;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Look;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Synergies;

/// <summary>
/// The synergy widgets on the 1080 x 1920 reference: an entry is a raised panel with the synergy's icon on a dark
/// disc and its pips in the synergy's colour, a gap between tiers; the battle row and the leaderboard show icons only.
/// </summary>
public static class SynergyTemplates
{
    public const string Pip = "synergies/pip";
    public const string Tier = "synergies/tier";
    public const string Entry = "synergies/entry";
    public const string ClickableEntry = "synergies/entry-clickable";
    public const string BattleIcon = "synergies/battle-icon";
    public const string LeaderboardIcon = "synergies/leaderboard-icon";

    public static readonly Vector2 EntrySize = new(360f, 120f);
    /// <summary>
    /// A tier of n pips is n * 26 + (n - 1) * 6 wide. Two tiers of three pips need 90 + 18 + 90 =
    /// 198 units, which fits the 210 that BuildEntry reserves for them.
    /// </summary>
    public const float PipSize = 26f;
    public const float PipSpacing = 6f;
    public const float TierSpacing = 18f;
    public const float BattleIconSize = 84f;

    /// <summary>
    /// Pip stands for the whole set, so a repeated call returns at once. The rest is registered
    /// from the inside out: BuildPip asks for the timelines, BuildTier for Pip and BuildEntry for
    /// Tier, and each is registered before its user.
    /// </summary>
    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (assets.IsLoaded(Pip)) return;
        SynergyTimelines.Register(assets);
        assets.RegisterTemplate(Pip, BuildPip);
        assets.RegisterTemplate(Tier, BuildTier);
        assets.RegisterTemplate(Entry, root => BuildEntry<SynergyUiView>(root));
        // Uses the same layout as the plain entry with a derived view type, then adds the button
        // parts and links them to that view.
        assets.RegisterTemplate(ClickableEntry, root =>
        {
            var entry = BuildEntry<ClickableSynergyUiView>(root);
            root.AddComponent<Button>();
            entry.Button = root.AddComponent<ButtonComponent>();
        });
        // BuildIcon knows its view only as a Component, so each caller supplies the assignment of
        // SynergyImage for its own type.
        assets.RegisterTemplate(BattleIcon, root => BuildIcon<SynergyBattleUiView>(root, BattleIconSize, (v, i) => v.SynergyImage = i));
        assets.RegisterTemplate(LeaderboardIcon, root => BuildIcon<LeaderboardSynergyUiView>(root, 56f, (v, i) => v.SynergyImage = i));
    }

    /// <summary>
    /// A scrolling column of entries, topmost first, under <paramref name="parent"/>; clickable entries report taps
    /// through the panel's <see cref="SynergyPanelUiView.OnSynergyClicked"/>.
    /// </summary>
    public static SynergyPanelUiView BuildPanel(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, bool clickable)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var assets = EngineLoop.Current.Assets;
        Register(assets);
        var rect = parent.AddRect(name, anchor, position, size);
        rect.SceneObject.AddComponent<RectMask>();
        // Anchor and pivot are both at the top middle, so the content hangs from the panel's upper
        // edge. Its height starts at 0.
        var content = rect.SceneObject.AddRect("Content", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(EntrySize.X, 0f), new Vector2(0.5f, 1f));
        var list = rect.SceneObject.AddComponent<ReorderableScrollComponent>();
        (list.ContentPanel, list.Direction, list.CellSize, list.Padding) = (content, new Vector2(0f, -1f), EntrySize + new Vector2(0f, 12f), new Vector2(0f, -6f));
        // Cells are 360 x 132, the entry plus a gap of 12, and run downwards. The padding of -6 is
        // half that gap. The clickable flag only decides which entry template the view receives.
        var panel = rect.SceneObject.AddComponent<SynergyPanelUiView>();
        panel.SynergiesUiPanel = list;
        panel.SynergyUiViewTemplate = assets.GetTemplate(clickable ? ClickableEntry : Entry);
        panel.TutorialTooltipHintTransform = rect.SceneObject.AddRect("TooltipHint", new Vector2(1f, 1f), new Vector2(40f, -60f), new Vector2(80f, 80f)).Transform;
        // The removal timeline acts on this panel only through the binding of PanelTrack to the
        // panel's own object.
        var removal = rect.SceneObject.AddComponent<TimelineDirector>();
        removal.Asset = assets.GetTimeline(SynergyTimelines.Removal);
        removal.SetBinding(SynergyTimelines.PanelTrack, rect.SceneObject);
        panel.SynergyRemovalTimeline = removal;
        return panel;
    }

    /// <summary>A row of up to five icons with a "+N" badge after them.</summary>
    public static SynergyBattlePanelUiView BuildBattlePanel(SceneObject parent, string name, Vector2 anchor, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var assets = EngineLoop.Current.Assets;
        Register(assets);
        // MaxIcons comes from the view class, so the row that is built and the view that fills it
        // share one limit.
        var (rect, icons, counter, count) = BattleIconRow.Build(parent, name, anchor, position, SynergyBattlePanelUiView.MaxIcons, BattleIconSize, "ui/circle");
        var panel = rect.SceneObject.AddComponent<SynergyBattlePanelUiView>();
        (panel.SynergyUiViewTemplate, panel.SynergiesUiPanel, panel.SynergiesCounter, panel.SynergiesCount) = (assets.GetTemplate(BattleIcon), icons, counter, count);
        return panel;
    }

    /// <summary>
    /// Layers a dark disc, an active disc inset by 3, which leaves 20 of the 26 units, and a spark
    /// twice the pip's size. The images are no raycast targets, so they do not catch taps meant for
    /// a clickable entry.
    /// </summary>
    private static void BuildPip(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(PipSize, PipSize);
        root.AddStretched("Back").AddImage(HouseColors.Background, "ui/circle").RaycastTarget = false;
        var active = root.AddStretched("Active", 3f).AddImage(Color.White, "ui/circle");
        active.RaycastTarget = false;
        // The name comes from SynergyTimelines, so the pip and its timelines share one path. The
        // spark starts at scale zero and is therefore invisible until something scales it up.
        var spark = root.AddRect(SynergyTimelines.SparkPath, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(PipSize * 2f, PipSize * 2f));
        spark.AddImage(Color.White.WithAlpha(0.8f), "ui/circle").RaycastTarget = false;
        spark.Transform.LocalScale = Vector3.Zero;
        var unit = root.AddComponent<SynergyTierUnitUiView>();
        unit.ActiveTierUnitImage = active;
        unit.ActivatedFromTransformPosition = spark;
        // The potential state loops, while the activation uses no wrapping. Both directors are
        // bound to this same pip.
        unit.PotentialActiveTimeline = Director(root, "Potential", SynergyTimelines.Potential, DirectorWrapMode.Loop);
        unit.ActivatedTimeline = Director(root, "Activated", SynergyTimelines.Activated, DirectorWrapMode.None);
    }

    /// <summary>
    /// The width starts at 0 because the fitter takes it from the layout group's preferred size:
    /// three pips give 90. Without the fitter the tier would keep no width of its own.
    /// </summary>
    private static void BuildTier(SceneObject root)
    {
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(0f, PipSize);
        var row = root.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = PipSpacing;
        var fit = root.AddComponent<ContentSizeFitter>();
        fit.HorizontalFit = FitMode.PreferredSize;
        root.AddComponent<SynergyTierUiView>().SynergyUnitTemplate = EngineLoop.Current.Assets.GetTemplate(Pip);
    }

    /// <summary>
    /// The disc covers x 18 to 114, the tiers start at 132 and end at 342, so margins and gap are
    /// all 18 in an entry 360 wide. The view is returned so that the clickable variant can add its
    /// button.
    /// </summary>
    private static T BuildEntry<T>(SceneObject root) where T : SynergyUiView, new()
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = EntrySize;
        var group = root.AddComponent<CanvasGroup>();
        root.AddStretched("Back").AddImage(HouseColors.RaisedPanel, "ui/panel", ImageType.Sliced);
        var disc = root.AddRect("Disc", new Vector2(0f, 0.5f), new Vector2(66f, 0f), new Vector2(96f, 96f));
        disc.AddImage(HouseColors.Background, "ui/circle").RaycastTarget = false;
        var icon = disc.SceneObject.AddRect("Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(68f, 68f)).AddImage(Color.White);
        icon.RaycastTarget = false;
        var tiers = root.AddRect("Tiers", new Vector2(0f, 0.5f), new Vector2(132f, 0f), new Vector2(EntrySize.X - 150f, PipSize), new Vector2(0f, 0.5f));
        tiers.SceneObject.AddComponent<HorizontalLayoutGroup>().Spacing = TierSpacing;
        var view = root.AddComponent<T>();
        (view.SynergyTierTemplate, view.SynergyTiersHolder, view.SynergyImage, view.SynergyCanvasGroup) =
            (EngineLoop.Current.Assets.GetTemplate(Tier), tiers.Transform, icon, group);
        return view;
    }

    /// <summary>
    /// The icon is inset by 16 percent of the size on each side: at 84 that is 13.44, which leaves
    /// an icon of about 57; at 56 it leaves about 38.
    /// </summary>
    private static void BuildIcon<T>(SceneObject root, float size, Action<T, Image> wire) where T : Component, new()
    {
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(size, size);
        root.AddStretched("Disc").AddImage(HouseColors.RaisedPanel, "ui/circle").RaycastTarget = false;
        var icon = root.AddStretched("Icon", size * 0.16f).AddImage(Color.White);
        icon.RaycastTarget = false;
        wire(root.AddComponent<T>(), icon);
    }

    /// <summary>
    /// Passes the pip twice, as the object that gets the director and as the one bound to PipTrack.
    /// </summary>
    private static TimelineDirector Director(SceneObject pip, string name, string timeline, DirectorWrapMode wrap) =>
        HubKit.Director(pip, name, pip.Engine.Assets.GetTimeline(timeline), SynergyTimelines.PipTrack, pip, wrap);
}
