/*
 * Loads the game's catalogues, English texts and view configurations, then draws them either as
 * champion cards or as hero, synergy and artifact icons. Build registers the needed asset types,
 * creates a screen with just a title, and starts LoadAsync without waiting for it. LoadAsync runs
 * in stages, since the index leads to the catalogues and these name the view configurations, which
 * are linked before anything is drawn. Callers that need the finished screen await Loaded.
 */
using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Audio;
using Quenlark.Localization;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Sounds;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Content.Widgets.TestScenes;

/// <summary>
/// The content's view configurations as the screens will show them, loaded through the start-up loaders and linked:
/// a card for every champion (rarity look, portrait, English name), or as <see cref="IconsName"/> the heroes' portraits,
/// every synergy's icon in its colour and every artifact's icon, each with its English name. They appear once the
/// loads complete, a few frames in.
/// </summary>
public sealed class ContentCardsScene
{
    public const string Name = "widgets/content-cards";
    public const string IconsName = "widgets/content-icons";

    /// <summary>
    /// Picks the screen's name and title and decides which of the two Show methods runs; the
    /// loading is the same for both.
    /// </summary>
    private readonly bool _icons;
    /// <summary>
    /// The Show methods add to this object after the loads, so Build must assign it before it
    /// starts LoadAsync.
    /// </summary>
    private SceneObject _root = null!;

    private ContentCardsScene(bool icons) => _icons = icons;

    /// <summary>Completes when every card stands; faults with the load's error.</summary>
    public Task Loaded { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Rises by one per finished card and stays 0 on the icons screen.
    /// </summary>
    public int ChampionCards { get; private set; }

    [TestScene(Name)]
    public static void Create() => Build(icons: false);

    [TestScene(IconsName)]
    public static void CreateIcons() => Build(icons: true);

    public static ContentCardsScene Build(bool icons)
    {
        var engine = EngineLoop.Current;
        RegisterTypes(engine);
        var scene = new ContentCardsScene(icons);
        scene._root = WidgetKit.Instantiate(icons ? IconsName : Name, root =>
            WidgetKit.Bold(root.AddRect("Title", new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(1000f, 120f))
                .AddLabel(icons ? "Heroes and icons" : "Champions", icons ? 64f : 96f, WidgetKit.Text)));
        // Not awaited, so Build returns while the loads are running. An exception in LoadAsync is
        // kept in this task and reaches whoever awaits it.
        scene.Loaded = scene.LoadAsync();
        return scene;
    }

    /// <summary>
    /// Each group is checked through one representative type or clip, so that a group registered
    /// earlier, for example by another scene, is not registered again.
    /// </summary>
    private static void RegisterTypes(EngineLoop engine)
    {
        var types = engine.Assets.Types;
        if (!types.IsRegistered(nameof(CatalogIndex))) ConfigAssetTypes.Register(types);
        if (!types.IsRegistered(nameof(ChampionViewConfig))) ViewConfigAssetTypes.Register(types);
        if (!types.IsRegistered(nameof(AudioEventData))) AudioAssetTypes.Register(types);
        if (!types.IsRegistered(nameof(LocalizationAsset))) types.Register<LocalizationAsset>();
        if (!engine.Audio.Clips.TryGet("clips/ui/tick", out _)) GameSounds.Register(engine.Audio);
        ContentSprites.Register();
    }

    private async Task LoadAsync()
    {
        // Disposed when LoadAsync ends, not right after the next line, so the index stays loaded
        // while the catalogues and views are fetched and drawn.
        using var indexLoader = new AssetLoader(new AssetReference("catalogs/index"));
        var index = await indexLoader.LoadAsync<CatalogIndex>() ?? throw new InvalidDataException("The catalogue index did not load");
        var catalogs = await new CatalogLoader(index).LoadAllCatalogsAsync();
        // The key list and the English texts go through one loader because English pairs them by
        // position and needs both.
        using var keys = new AssetLoader(new AssetReference("localization/keys"));
        keys.AddAssetReference(new AssetReference("localization/en"));
        await keys.LoadAsync();
        var english = English(keys);

        // One loader collects the view configurations of all four catalogues, so a single await
        // covers them and the Show methods can fetch them without waiting.
        var views = new AssetLoader();
        foreach (var entry in catalogs.ChampionsCatalog.GetAllEntries()) views.AddAssetReference(entry.ViewConfig);
        foreach (var entry in catalogs.HeroesCatalog.GetAllEntries()) views.AddAssetReference(entry.ViewConfig);
        foreach (var entry in catalogs.SynergiesCatalog.GetAllEntries()) views.AddAssetReference(entry.SynergyViewConfig);
        foreach (var entry in catalogs.ArtifactsCatalog.GetAllEntries()) views.AddAssetReference(entry.ViewConfig);
        await views.LoadAsync();
        // The cast yields null for an asset that is missing or needs no linking, and the filter
        // below drops those pairs. Synergies are not in this list.
        var linked = catalogs.ChampionsCatalog.GetAllEntries().Select(e => (e.ViewConfig, views.GetAsset<Asset>(e.ViewConfig) as ILinkedViewConfig))
            .Concat(catalogs.HeroesCatalog.GetAllEntries().Select(e => (e.ViewConfig, views.GetAsset<Asset>(e.ViewConfig) as ILinkedViewConfig)))
            .Concat(catalogs.ArtifactsCatalog.GetAllEntries().Select(e => (e.ViewConfig, views.GetAsset<Asset>(e.ViewConfig) as ILinkedViewConfig)))
            .Where(pair => pair.Item2 is not null)
            .Select(pair => (pair.ViewConfig, pair.Item2!))
            .ToList();
        // Must finish before drawing, because the Show methods read sprites and rarity looks from
        // the configurations without null checks.
        await ViewConfigLinker.LinkAsync(linked);

        if (_icons) ShowIcons(catalogs, views, english);
        else ShowChampions(catalogs, views, english);
    }

    private void ShowChampions(Catalogs catalogs, AssetLoader views, Dictionary<string, string> english)
    {
        var champions = catalogs.ChampionsCatalog.GetAllEntries().ToList();
        for (var i = 0; i < champions.Count; i++)
        {
            var config = views.GetAsset<ChampionViewConfig>(champions[i].ViewConfig)!;
            // Four columns, filled row by row, with integer division giving the row: champion 5
            // lands in column 1, row 1, at (414, 1284). With cards 236 wide and 306.8 high, the
            // steps of 252 and 326 leave gaps of 16 and 19.2.
            var centre = new Vector2(162f + (i % 4) * 252f, 1610f - (i / 4) * 326f);
            // A name without an English text falls back to its key. The level is sample data that
            // cycles through 1 to 16, a range that covers all four shields.
            var card = CardKit.Card(_root, champions[i].Id!, centre, 236f, champions[i].Rarity.ToString(), config.IconChampion!.Name,
                english.GetValueOrDefault(config.ChampionNameKey!, config.ChampionNameKey!), 1 + i % 16);
            // CardKit picked its background by the rarity's name; this replaces it with the sprite
            // from the linked configuration.
            card.GetComponent<Image>()!.Sprite = config.CardRarityViewConfig!.CardBackground;
            ChampionCards++;
        }
    }

    private void ShowIcons(Catalogs catalogs, AssetLoader views, Dictionary<string, string> english)
    {
        var heroes = catalogs.HeroesCatalog.GetAllEntries().ToList();
        for (var i = 0; i < heroes.Count; i++)
        {
            var config = views.GetAsset<HeroViewConfig>(heroes[i].ViewConfig)!;
            // Heroes stand in a single row without wrapping, so the x position grows by 260 for
            // each: the fourth is at 930.
            var x = 150f + i * 260f;
            Icon(_root, heroes[i].Id!, new Vector2(x, 1590f), 200f, config.HeroIconBodySquare!, Color.White);
            Icon(_root, heroes[i].Id! + "Head", new Vector2(x, 1400f), 120f, config.HeroIconHead!, Color.White);
            Named(_root, english.GetValueOrDefault(config.HeroNameKey!, "?"), new Vector2(x, 1300f), 240f);
        }
        var synergies = catalogs.SynergiesCatalog.GetAllEntries().ToList();
        for (var i = 0; i < synergies.Count; i++)
        {
            var config = views.GetAsset<SynergyViewConfig>(synergies[i].SynergyViewConfig)!;
            // The same four-column scheme, starting lower: synergy 6 is in column 2, row 1, at
            // (670, 900).
            var centre = new Vector2(150f + (i % 4) * 260f, 1120f - (i / 4) * 220f);
            var badge = _root.AddRect(synergies[i].Id!, Vector2.Zero, centre, new Vector2(120f, 120f));
            badge.AddImage(WidgetKit.RaisedPanel, "ui/circle").RaycastTarget = false;
            badge.SceneObject.AddRect("Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80f, 80f)).AddImage(config.Color, config.Icon!.Name).RaycastTarget = false;
            // The name takes the synergy's colour in place of the default that Named gives it. A
            // missing text shows as "?" on this screen, not as the key.
            Named(_root, english.GetValueOrDefault(config.NameKey!, "?"), centre - new Vector2(0f, 90f), 240f).Color = config.Color;
        }
        var artifacts = catalogs.ArtifactsCatalog.GetAllEntries().ToList();
        for (var i = 0; i < artifacts.Count; i++)
        {
            var config = views.GetAsset<ArtifactViewConfig>(artifacts[i].ViewConfig)!;
            // The icon is raised by 20 and the name lowered by 70 from this centre, so the two are
            // 90 apart within a row height of 210.
            var centre = new Vector2(150f + (i % 4) * 260f, 650f - (i / 4) * 210f);
            Icon(_root, artifacts[i].Id!, centre + new Vector2(0f, 20f), 110f, config.ArtifactIcon!, Color.White);
            Named(_root, english.GetValueOrDefault(config.ArtifactNameKey!, "?"), centre - new Vector2(0f, 70f), 250f);
        }
    }

    /// <summary>
    /// The text doubles as the scene object's name. The label is returned so that a caller can
    /// recolour it.
    /// </summary>
    private static Label Named(SceneObject root, string text, Vector2 centre, float width)
    {
        var label = root.AddRect(text, Vector2.Zero, centre, new Vector2(width, 50f)).AddLabel(text, 34f, WidgetKit.SecondaryText);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// Just the sprite's name is passed on, so the image is looked up by name and the sprite must
    /// be registered under it.
    /// </summary>
    private static void Icon(SceneObject root, string name, Vector2 centre, float size, Sprite sprite, Color color)
    {
        var rect = root.AddRect(name, Vector2.Zero, centre, new Vector2(size, size));
        rect.AddImage(color, sprite.Name).RaycastTarget = false;
    }

    /// <summary>
    /// Joins the two lists by index: position i of the keys belongs to position i of the texts. It
    /// stops at the shorter list, skips pairs with a null on either side, and lets a later
    /// duplicate key overwrite an earlier one. Keys are compared ordinally, so case matters.
    /// </summary>
    private static Dictionary<string, string> English(AssetLoader loader)
    {
        var keys = loader.GetAsset<LocalizationAsset>(new AssetReference("localization/keys"))!.Values;
        var texts = loader.GetAsset<LocalizationAsset>(new AssetReference("localization/en"))!.Values;
        var english = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < keys.Length && i < texts.Length; i++)
        {
            if (keys[i] is { } key && texts[i] is { } text) english[key] = text;
        }
        return english;
    }
}
