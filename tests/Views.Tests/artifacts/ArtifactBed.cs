/*
 * Builds a headless engine with hand-made artifact templates, so widget tests need no game assets.
 * The constructor registers the marker, entry and battle icon templates; the New methods then
 * place an entry or a panel wired to them under a fresh canvas. Tests call those methods inside
 * Engine.Do, feed the widgets with Data and read the visible result through Markers. Disposing the
 * bed disposes the engine it owns.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Views.Tests.Artifacts;

/// <summary>Small templates of the artifact widgets: entries 100 wide with tier and potential markers, and the two panels.</summary>
internal sealed class ArtifactBed : IDisposable
{
    public ArtifactBed()
    {
        // The Engine property is initialised before the constructor body runs, so its asset
        // registry can be used here.
        var assets = Engine.Loop.Assets;
        // Half a second of fixed length gives the activation director something to play, though
        // the timeline has no tracks.
        var pop = assets.RegisterTimeline("test/artifact/pop", t => t.FixedDuration = 0.5);
        // The object names "Tier" and "Potential" are what Markers returns, so tests compare
        // against these strings.
        var tier = assets.RegisterTemplate("test/artifact/tier", root => root.AddComponent<RectTransform>().SceneObject.Name = "Tier");
        var potential = assets.RegisterTemplate("test/artifact/potential", root => root.AddComponent<RectTransform>().SceneObject.Name = "Potential");
        // Shared by the plain and the clickable entry, so both have the same icon, tiers panel and
        // activation director. The caller adds the view component first, and this fills in its
        // references.
        void BuildEntry(ArtifactUiView entry)
        {
            var root = entry.SceneObject;
            root.AddComponent<RectTransform>().SizeDelta = new Vector2(100f, 100f);
            entry.Icon = root.AddRect("Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80f, 80f)).AddImage(Color.White);
            entry.TiersPanel = root.AddRect("Tiers", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(90f, 20f)).Transform;
            (entry.TierUiViewTemplate, entry.PotentialTierUiViewTemplate) = (tier, potential);
            // The director sits on a child of its own, parented without keeping its world
            // placement so that it follows the entry.
            var holder = new SceneObject("Activation");
            holder.SetParent(root, keepWorldPlacement: false);
            entry.ActivationTimeline = holder.AddComponent<TimelineDirector>();
            entry.ActivationTimeline.Asset = pop;
        }
        Entry = assets.RegisterTemplate("test/artifact/entry", root => BuildEntry(root.AddComponent<ArtifactUiView>()));
        // The view added here is the derived type, so GetComponent for ArtifactUiView finds it too
        // and one panel code path serves both templates.
        ClickableEntry = assets.RegisterTemplate("test/artifact/entry-clickable", root =>
        {
            var entry = root.AddComponent<ClickableArtifactUiView>();
            BuildEntry(entry);
            root.AddComponent<Button>();
            entry.Button = root.AddComponent<ButtonComponent>();
        });
        // A battle icon gets an Image on its own root and no tiers panel, so Markers cannot be
        // used on entries made from it.
        BattleIcon = assets.RegisterTemplate("test/artifact/battle-icon", root =>
        {
            root.AddComponent<RectTransform>();
            root.AddComponent<ArtifactUiView>().Icon = root.AddComponent<Image>();
        });
    }

    public HeadlessEngine Engine { get; } = new();

    public SceneTemplate Entry { get; }

    public SceneTemplate ClickableEntry { get; }

    public SceneTemplate BattleIcon { get; }

    /// <summary>
    /// The id also names the sprite, which lets a test tell which artifact an icon shows by reading
    /// Sprite.Name.
    /// </summary>
    public static ArtifactViewData Data(string id, int tier) =>
        new(id, new ArtifactViewConfig { ArtifactIcon = new Sprite(id, new Texture(id, 4, 4)) }, tier);

    /// <summary>
    /// Destroyed children stay listed until the engine removes them, so those pending destruction
    /// are skipped; otherwise markers from an earlier SetTier would be counted as well.
    /// </summary>
    public static string[] Markers(ArtifactUiView entry) =>
        [.. entry.TiersPanel!.SceneObject.Children.Where(c => !c.IsDestroyPending).Select(c => c.Name)];

    public ArtifactUiView NewEntry()
    {
        var canvas = UiObjects.CreateCanvas("Canvas");
        return SceneObject.Instantiate(Entry, canvas.SceneObject).GetComponent<ArtifactUiView>()!;
    }

    /// <summary>A panel whose list lays its entries out from the left, 100 apart.</summary>
    public ArtifactsPanelUiView NewPanel(bool clickable = false)
    {
        var canvas = UiObjects.CreateCanvas("Canvas");
        var root = canvas.SceneObject.AddRect("Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 120f));
        var content = root.SceneObject.AddRect("Content", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 100f), new Vector2(0f, 0.5f));
        var list = root.SceneObject.AddComponent<ReorderableScrollComponent>();
        (list.ContentPanel, list.Direction, list.CellSize) = (content, new Vector2(1f, 0f), new Vector2(100f, 100f));
        // The list is fully set up before the panel that uses it is added and pointed at it.
        var panel = root.SceneObject.AddComponent<ArtifactsPanelUiView>();
        (panel.ArtifactsUiPanel, panel.ArtifactUiViewTemplate) = (list, clickable ? ClickableEntry : Entry);
        return panel;
    }

    public ArtifactsBattlePanelUiView NewBattlePanel()
    {
        var canvas = UiObjects.CreateCanvas("Canvas");
        var root = canvas.SceneObject.AddRect("Row", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 100f));
        var panel = root.SceneObject.AddComponent<ArtifactsBattlePanelUiView>();
        panel.ArtifactUiViewTemplate = BattleIcon;
        panel.ArtifactsUiPanel = root.SceneObject.AddRect("Icons", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500f, 100f)).Transform;
        var counter = root.SceneObject.AddRect("Counter", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(100f, 100f));
        panel.ArtifactsCounter = counter.SceneObject;
        panel.ArtifactsCount = counter.AddLabel("", 34f, Color.White);
        // The counter starts hidden, so a test that finds it active knows the panel turned it on.
        counter.SceneObject.SetActive(false);
        return panel;
    }

    public void Dispose() => Engine.Dispose();
}
