/*
 * Builds the synergy widgets that the panel and entry tests work on, out of small templates
 * registered in a headless engine. The constructor registers them from the inside out: a tier
 * refers to the pip template, an entry to the tier template, and the panels to entries or battle
 * icons. Tests call NewEntry, NewPanel or NewBattlePanel inside Engine.Do and feed the result with
 * values from Data. Disposing the bed disposes the engine they all share.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Views.Tests.Synergies;

/// <summary>Small templates of the synergy widgets: pips 20 wide with a spark child, tiers, entries and the two panels.</summary>
internal sealed class SynergyBed : IDisposable
{
    /// <summary>
    /// Data puts this colour into the view config, and tests compare pip colours with it.
    /// </summary>
    public static readonly Color Gold = new(1f, 0.8f, 0.2f, 1f);

    public SynergyBed()
    {
        // The Engine property is set by its initializer, which runs before this constructor body,
        // so its asset store is ready here.
        var assets = Engine.Loop.Assets;
        // Lasts one second, so a director that has just been started still reads as Playing when a
        // test checks it in the same step.
        var pulse = assets.RegisterTimeline("test/synergy/pulse", t => t.FixedDuration = 1.0);
        Pip = assets.RegisterTemplate("test/synergy/pip", root =>
        {
            root.AddComponent<RectTransform>().SizeDelta = new Vector2(20f, 20f);
            var unit = root.AddComponent<SynergyTierUnitUiView>();
            unit.ActiveTierUnitImage = root.AddStretched("Active").AddImage(Color.White);
            // Anchored at the pip's centre with no offset, so its AnchoredPosition later reads
            // directly as the distance from that centre.
            unit.ActivatedFromTransformPosition = root.AddRect("Spark", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f));
            unit.PotentialActiveTimeline = Director(root, "Potential", pulse);
            unit.ActivatedTimeline = Director(root, "Activated", pulse);
        });
        Tier = assets.RegisterTemplate("test/synergy/tier", root =>
        {
            root.AddComponent<RectTransform>();
            // The builder reads the Pip property when it runs, so Pip has to be assigned before a
            // tier is built; the same goes for Tier in BuildEntry.
            root.AddComponent<SynergyTierUiView>().SynergyUnitTemplate = Pip;
        });
        Entry = assets.RegisterTemplate("test/synergy/entry", root => BuildEntry(root.AddComponent<SynergyUiView>()));
        ClickableEntry = assets.RegisterTemplate("test/synergy/entry-clickable", root =>
        {
            var entry = root.AddComponent<ClickableSynergyUiView>();
            // The clickable view is passed as a SynergyUiView, so both entry templates share one
            // layout and differ in the view type and the button.
            BuildEntry(entry);
            root.AddComponent<Button>();
            entry.Button = root.AddComponent<ButtonComponent>();
        });
        BattleIcon = assets.RegisterTemplate("test/synergy/battle-icon", root =>
        {
            root.AddComponent<RectTransform>();
            root.AddComponent<SynergyBattleUiView>().SynergyImage = root.AddComponent<Image>();
        });
    }

    public HeadlessEngine Engine { get; } = new();

    public SceneTemplate Pip { get; }

    public SceneTemplate Tier { get; }

    public SceneTemplate Entry { get; }

    public SceneTemplate ClickableEntry { get; }

    public SceneTemplate BattleIcon { get; }

    /// <summary>
    /// The tier is the zero-based index of the highest tier reached, or -1 for none. It is taken as
    /// given, not worked out from the count, so callers must keep the two in step: with
    /// requirements 2 and 4, a count of 3 goes with tier 0. The id also names the sprite, which
    /// lets tests recognise an icon by its Sprite.Name.
    /// </summary>
    public static SynergyViewData Data(string id, int count, int tier, params int[] requirements)
    {
        var specification = new SynergySpecification { Tiers = [.. requirements.Select(r => new SynergyTier { Requirement = r })] };
        var config = new SynergyViewConfig { Color = Gold, Icon = new Sprite(id, new Texture(id, 4, 4)) };
        return new SynergyViewData(config, new SynergyData(id, specification, tier, count));
    }

    /// <summary>A lone entry, as a template instance under an overlay canvas.</summary>
    public SynergyUiView NewEntry(SynergyViewData data)
    {
        var canvas = UiObjects.CreateCanvas("Canvas");
        var entry = SceneObject.Instantiate(Entry, canvas.SceneObject).GetComponent<SynergyUiView>()!;
        entry.Init(null, data);
        return entry;
    }

    /// <summary>A panel whose list lays its entries out from the top, 100 apart.</summary>
    public SynergyPanelUiView NewPanel(bool clickable = false)
    {
        var canvas = UiObjects.CreateCanvas("Canvas");
        var root = canvas.SceneObject.AddRect("Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 600f));
        var content = root.SceneObject.AddRect("Content", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(400f, 0f), new Vector2(0.5f, 1f));
        var list = root.SceneObject.AddComponent<ReorderableScrollComponent>();
        (list.ContentPanel, list.Direction, list.CellSize) = (content, new Vector2(0f, -1f), new Vector2(400f, 100f));
        var panel = root.SceneObject.AddComponent<SynergyPanelUiView>();
        (panel.SynergiesUiPanel, panel.SynergyUiViewTemplate) = (list, clickable ? ClickableEntry : Entry);
        return panel;
    }

    /// <summary>
    /// The overflow counter starts hidden, so a test that finds it active knows the panel switched
    /// it on. It sits beside the Icons holder, not in it, so the holder's children are the icons
    /// alone.
    /// </summary>
    public SynergyBattlePanelUiView NewBattlePanel()
    {
        var canvas = UiObjects.CreateCanvas("Canvas");
        var root = canvas.SceneObject.AddRect("Row", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 100f));
        var panel = root.SceneObject.AddComponent<SynergyBattlePanelUiView>();
        panel.SynergyUiViewTemplate = BattleIcon;
        panel.SynergiesUiPanel = root.SceneObject.AddRect("Icons", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500f, 100f)).Transform;
        var counter = root.SceneObject.AddRect("Counter", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(100f, 100f));
        panel.SynergiesCounter = counter.SceneObject;
        panel.SynergiesCount = counter.AddLabel("", 34f, Color.White);
        counter.SceneObject.SetActive(false);
        return panel;
    }

    public void Dispose() => Engine.Dispose();

    /// <summary>
    /// Expects the view component to be on its object already and fills in the references. Tests
    /// read the 0.4 back as the alpha of an entry below its first tier.
    /// </summary>
    private void BuildEntry(SynergyUiView entry)
    {
        var root = entry.SceneObject;
        root.AddComponent<RectTransform>().SizeDelta = new Vector2(400f, 100f);
        entry.SynergyCanvasGroup = root.AddComponent<CanvasGroup>();
        entry.SynergyImage = root.AddRect("Icon", Vector2.Zero, Vector2.Zero, new Vector2(80f, 80f)).AddImage(Color.White);
        entry.SynergyTiersHolder = root.AddRect("Tiers", Vector2.Zero, Vector2.Zero, new Vector2(300f, 20f)).Transform;
        entry.SynergyTierTemplate = Tier;
        entry.DisabledAlphaValue = 0.4f;
    }

    /// <summary>
    /// Each director gets its own child object, so a pip's potential and activated effects play and
    /// stop separately although both use the same timeline asset.
    /// </summary>
    private static TimelineDirector Director(SceneObject root, string name, TimelineAsset timeline)
    {
        var holder = new SceneObject(name);
        holder.SetParent(root, keepWorldPlacement: false);
        var director = holder.AddComponent<TimelineDirector>();
        director.Asset = timeline;
        return director;
    }
}
