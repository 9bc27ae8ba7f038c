/*
 * Builds a screen of synergy and artifact lists, compact battle rows and two tooltips, using
 * sample data held in two static tables. Build registers sprites and templates, lets BuildScreen
 * create the empty panels, then calls Fill, which turns the tables into view data, subscribes to
 * clicks and opens the first tooltips. A click leads to one of the Show methods, which destroys
 * the former tooltip of its kind and creates another through TooltipController. The config
 * dictionaries written by Fill are read again whenever a tooltip is shown, so Fill has to come
 * first.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Artifacts;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Content.Tooltip;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Content.Widgets.TestScenes;

/// <summary>
/// A side's synergies and artifacts as the Tournament screen lists them, with the boost tooltips of one synergy and
/// one artifact placed against their entries, and below them the battle screens' compact rows of seven synergies and
/// six artifacts. Tapping an entry moves its kind of tooltip to it.
/// </summary>
public sealed class BoostWidgetsScene
{
    public const string Name = "widgets/boost-panels";

    /// <summary>
    /// Tiers lists the unit counts that unlock successive levels, in ascending order, and Count is
    /// how many the side has. Mages with 3 of [2, 3, 4] reach level 2; Desert with 1 of [2, 4, 6]
    /// reaches none. Table order matters, because the first five rows are the ones that enter the
    /// large panel.
    /// </summary>
    private static readonly (string Id, string Icon, string Color, int[] Tiers, int Count)[] Synergies =
    [
        ("Mages", "icons/staff", "#6F8CFF", [2, 3, 4], 3),
        ("Knights", "icons/shield", "#C9D1E0", [2, 4], 2),
        ("Ember", "icons/origins/Ember", "#E5672E", [2, 3], 3),
        ("Rangers", "icons/bow", "#7BD389", [2, 4], 4),
        ("Desert", "icons/origins/Desert", "#E0B25A", [2, 4, 6], 1),
        ("Brutes", "icons/sword", "#E5484D", [2, 4], 2),
        ("Frost", "icons/origins/Frost", "#7FD4F5", [2, 4], 2),
    ];

    /// <summary>
    /// Tier counts from 1 here, with 0 for no tier, unlike the zero-based result of the Tier
    /// method. Id also forms the sprite name, while Name is the text shown in the tooltip.
    /// </summary>
    private static readonly (string Id, string Name, int Tier)[] Artifacts =
    [
        ("Hourglass", "Hourglass", 3), ("IronShield", "Iron Shield", 2), ("CrownOfAsh", "Crown of Ash", 2),
        ("DesertIdol", "Desert Idol", 1), ("SwiftBoots", "Swift Boots", 0), ("StarShard", "Star Shard", 1),
    ];

    /// <summary>
    /// Keyed by the table's id and filled in Fill; the tooltip methods index them directly, so an
    /// id that was not filled in throws.
    /// </summary>
    private readonly Dictionary<string, SynergyViewConfig> _synergyConfigs = [];
    private readonly Dictionary<string, ArtifactViewConfig> _artifactConfigs = [];
    private TooltipSettingsComponent _synergyTooltipSettings = null!;
    private TooltipSettingsComponent _artifactTooltipSettings = null!;
    /// <summary>
    /// The holder of the tooltip now on screen, or null before the first one. Synergies and
    /// artifacts have separate holders, so one tooltip of each kind can stand at the same time.
    /// </summary>
    private SceneObject? _synergyTooltip;
    private SceneObject? _artifactTooltip;

    private BoostWidgetsScene()
    {
    }

    public SynergyPanelUiView SynergyPanel { get; private set; } = null!;

    public ArtifactsPanelUiView ArtifactPanel { get; private set; } = null!;

    public SynergyBattlePanelUiView SynergyRow { get; private set; } = null!;

    public ArtifactsBattlePanelUiView ArtifactRow { get; private set; } = null!;

    public RectTransform Tooltips { get; private set; } = null!;

    /// <summary>
    /// Looked up afresh on each read, since showing another synergy replaces the holder. It needs a
    /// tooltip to have been shown, which Build sees to before it returns.
    /// </summary>
    public BoostTooltipUiView SynergyTooltip => _synergyTooltip!.FindInChildren<BoostTooltipUiView>()!;

    public BoostTooltipUiView ArtifactTooltip => _artifactTooltip!.FindInChildren<BoostTooltipUiView>()!;

    [TestScene(Name)]
    public static void Create() => Build();

    public static BoostWidgetsScene Build()
    {
        ContentSprites.Register();
        var assets = EngineLoop.Current.Assets;
        SynergyTemplates.Register(assets);
        ArtifactTemplates.Register(assets);
        TooltipTemplates.Register(assets);
        var scene = new BoostWidgetsScene();
        // The templates must be registered by now, because BuildScreen builds its panels through
        // them; Fill follows, because it needs those panels and the tooltip settings.
        WidgetKit.Instantiate(Name, scene.BuildScreen);
        scene.Fill();
        return scene;
    }

    /// <summary>Places the synergy tooltip against the synergy's entry.</summary>
    public void ShowSynergyTooltip(string id)
    {
        _synergyTooltip?.Destroy();
        // First throws for an id that is not in the table.
        var data = Synergies.First(s => s.Id == id);
        // Zero-based, or -1 when no requirement is met. Knights with 2 of [2, 4] give 0, shown as
        // "Level 1" with +10% highlighted; Desert gives -1, hence level 0, "Not active" and no
        // highlighted number.
        var tier = Tier(data.Tiers, data.Count);
        _synergyTooltip = Show(new BoostTooltipViewData
        {
            Source = SynergyPanel.GetSynergyTransform(id), TooltipSettings = _synergyTooltipSettings, IsArtifactTooltip = false,
            Name = id, Level = tier + 1, LevelText = tier < 0 ? "Not active" : $"Level {tier + 1}", Icon = _synergyConfigs[id].Icon,
            Description = $"{id} gain {Numbers(tier, "+10%", "+20%", "+35%")} attack.",
        });
    }

    /// <summary>Places the artifact tooltip under the artifact's icon.</summary>
    public void ShowArtifactTooltip(string id)
    {
        _artifactTooltip?.Destroy();
        var data = Artifacts.First(a => a.Id == id);
        // The table's tier is already the level, so it is passed on unchanged, and one is
        // subtracted just for the zero-based Numbers. Iron Shield at tier 2 highlights index 1,
        // "20%"; a tier of 0 gives -1 and highlights nothing.
        _artifactTooltip = Show(new BoostTooltipViewData
        {
            Source = ArtifactPanel.GetArtifactTransform(id), TooltipSettings = _artifactTooltipSettings, IsArtifactTooltip = true,
            Name = data.Name, Level = data.Tier, Icon = _artifactConfigs[id].ArtifactIcon,
            Description = $"Your champions attack {Numbers(data.Tier - 1, "10%", "20%", "30%")} faster.",
        });
    }

    /// <summary>
    /// Creates a tooltip from the shared boost template, with the Tooltips layer passed as its
    /// parent transform. The holder is read after Setup and returned, so that the calling method
    /// can destroy it when the next tooltip replaces it.
    /// </summary>
    private SceneObject Show(BoostTooltipViewData data)
    {
        var controller = new TooltipController(EngineLoop.Current.Assets.GetTemplate(TooltipTemplates.BoostTooltip), data, Tooltips.Transform);
        controller.Setup();
        return controller.TooltipHolder!;
    }

    private void BuildScreen(SceneObject root)
    {
        WidgetKit.Title(root, "Boosts", "Synergies and artifacts; tap one for its tooltip");
        var synergies = WidgetKit.Panel(root, "Synergies", new Vector2(250f, 1130f), new Vector2(440f, 1040f));
        WidgetKit.Header(synergies.SceneObject, "Synergies", -60f).FontSize = 44f;
        // The lists and rows are created empty here; Fill adds their entries.
        SynergyPanel = SynergyTemplates.BuildPanel(synergies.SceneObject, "List", new Vector2(0.5f, 0f), new Vector2(0f, 490f), new Vector2(400f, 940f), clickable: true);
        var artifacts = WidgetKit.Panel(root, "Artifacts", new Vector2(540f, 440f), new Vector2(1000f, 300f));
        WidgetKit.Header(artifacts.SceneObject, "Artifacts", -50f).FontSize = 44f;
        ArtifactPanel = ArtifactTemplates.BuildPanel(artifacts.SceneObject, "List", new Vector2(0.5f, 0f), new Vector2(0f, 105f), new Vector2(960f, 190f), clickable: true);

        var rows = WidgetKit.Panel(root, "BattleRows", new Vector2(540f, 170f), new Vector2(1000f, 220f));
        SynergyRow = SynergyTemplates.BuildBattlePanel(rows.SceneObject, "Synergies", new Vector2(0f, 0.5f), new Vector2(290f, 50f));
        ArtifactRow = ArtifactTemplates.BuildBattlePanel(rows.SceneObject, "Artifacts", new Vector2(0f, 0.5f), new Vector2(290f, -50f));
        WidgetKit.Caption(rows.SceneObject.AddRect("Caption", new Vector2(1f, 0.5f), new Vector2(-190f, 0f), new Vector2(360f, 160f)), "The battle screens' rows", TextAlignment.Center);

        Tooltips = root.AddStretched("Tooltips");
        // Both settings components sit on the same root object, so the two fields are what tells
        // them apart. The arrow side and offset differ because a synergy tooltip stands beside its
        // entry and an artifact tooltip below its icon.
        _synergyTooltipSettings = Settings(root, TooltipArrowPosition.Left, new Vector3(-6f, -20f, 0f));
        _artifactTooltipSettings = Settings(root, TooltipArrowPosition.Top, new Vector3(0f, -4f, 0f));
    }

    private void Fill()
    {
        foreach (var (id, icon, color, tiers, count) in Synergies)
        {
            var config = new SynergyViewConfig { Icon = Engine.UI.Sprites.Get(icon), Color = Color.FromHex(color), NameKey = id };
            _synergyConfigs[id] = config;
            var specification = new SynergySpecification { Tiers = [.. tiers.Select(r => new SynergyTier { Requirement = r })] };
            // One view data object serves both the battle row and the large panel, so the two show
            // the same tier and count.
            var data = new SynergyViewData(config, new SynergyData(id, specification, Tier(tiers, count), count));
            SynergyRow.AddSynergy(data);
            // The panel's own view count is the limit, so the first five synergies enter it, while
            // Brutes and Frost appear in the row alone.
            if (SynergyPanel.GetNumberOfUiViews() < 5) SynergyPanel.AddSynergy(data);
        }
        foreach (var (id, _, tier) in Artifacts)
        {
            var config = new ArtifactViewConfig { ArtifactIcon = Engine.UI.Sprites.Get($"icons/artifacts/{id}") };
            _artifactConfigs[id] = config;
            var data = new ArtifactViewData(id, config, tier);
            ArtifactRow.AddArtifact(data);
            if (ArtifactPanel.GetNumberOfUiViews() < 5) ArtifactPanel.AddArtifact(data);
        }
        // Reordering waits until the loops are done, so it covers the complete lists.
        SynergyPanel.SynergiesUiPanel.Reorder();
        ArtifactPanel.ArtifactsUiPanel.Reorder();
        SynergyPanel.OnSynergyClicked += (id, _) => ShowSynergyTooltip(id);
        ArtifactPanel.OnArtifactClicked += (id, _) => ShowArtifactTooltip(id);
        // The ids opened at the start must be among the first five of their tables, because a
        // tooltip takes its position from the entry in the large panel.
        ShowSynergyTooltip("Mages");
        ShowArtifactTooltip("IronShield");
    }

    private static TooltipSettingsComponent Settings(SceneObject root, TooltipArrowPosition side, Vector3 offset)
    {
        var settings = root.AddComponent<TooltipSettingsComponent>();
        (settings.ArrowPosition, settings.Offset) = (side, offset);
        return settings;
    }

    /// <summary>
    /// Index of the last requirement that the count meets, or -1 if there is none: [2, 3, 4] with 3
    /// gives 1. The search runs from the end, so the requirements must ascend for this to be the
    /// highest tier reached.
    /// </summary>
    private static int Tier(int[] requirements, int count) => Array.FindLastIndex(requirements, r => r <= count);

    // The tier in force in the active colour, the others dimmed, as the tooltip model writes them.
    private static string Numbers(int tier, params string[] values) =>
        string.Join(" / ", values.Select((v, i) => i == tier ? $"<color=#75ED00>{v}</color>" : $"<color=#AEB6CC>{v}</color>"));
}
