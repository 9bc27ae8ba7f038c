/*
 * Gathers everything board editing reads into one disposable owner. LoadAsync awaits the battle
 * content first, because its catalogues supply the view configuration keys, then loads those
 * configurations with the price sheet, and finally links the looks the champions' configurations
 * name. The constructor is private, so callers get an instance only after all these steps succeed.
 */
using Engine.Assets;
using Engine.Loop;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Battle.TestScenes;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Content.HubUi.TestScenes;

/// <summary>
/// What board editing reads of the content set: the catalogues and the battle's specifications, the champions' and
/// synergies' view configurations linked to the looks they name (kept loaded while the owner lives), and the
/// champions' upgrade prices.
/// </summary>
public sealed class BoardEditorContent : IDisposable
{
    private readonly AssetLoader _views;
    private readonly AssetLoader _looks;

    private BoardEditorContent(BattleContent battle, AssetLoader views, AssetLoader looks, CharacterUpgradePriceList championPrices)
    {
        Battle = battle;
        _views = views;
        _looks = looks;
        ChampionPrices = championPrices;
    }

    public BattleContent Battle { get; }

    public Catalogs Catalogs => Battle.Catalogs;

    public Configurations Configurations => Battle.Configurations;

    public CharacterUpgradePriceList ChampionPrices { get; }

    /// <summary>
    /// Looked up on each read, so a missing entry throws here and not during loading.
    /// </summary>
    public CurrencyCatalogEntry SoftCurrency =>
        Catalogs.CurrenciesCatalog.GetEntry("SoftCurrency") ?? throw new InvalidDataException("The currencies catalogue has no 'SoftCurrency'");

    public static async Task<BoardEditorContent> LoadAsync(EngineLoop engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        // This one type stands for the whole registration: if it is already known, setup is
        // skipped.
        if (!engine.Assets.Types.IsRegistered(nameof(ChampionViewConfig))) GameDataSetup.Register(engine);
        var battle = await BattleContentLoader.LoadAsync(engine);
        var views = new AssetLoader();
        var champions = battle.Catalogs.ChampionsCatalog.GetAllEntries().Select(e => e.ViewConfig).ToList();
        foreach (var key in champions) views.AddAssetReference(key);
        foreach (var entry in battle.Catalogs.SynergiesCatalog.GetAllEntries()) views.AddAssetReference(entry.SynergyViewConfig);
        var prices = new AssetReference("sheets/ChampionUpgradePrices");
        views.AddAssetReference(prices);
        try
        {
            await views.LoadAsync();
            // Must follow the load above, since the linker is given the loaded configurations.
            // Synergy configurations are loaded but not passed to it.
            var looks = await ViewConfigLinker.LinkAsync(champions.Select(key => (key, (ILinkedViewConfig)views.GetAsset<ChampionViewConfig>(key)!)));
            var priceList = new CharacterUpgradePriceList(views.GetAsset<TextAsset>(prices)!.Text);
            return new BoardEditorContent(battle, views, looks, priceList);
        }
        catch
        {
            // No instance exists yet to own the loader, so it is released here before the
            // exception goes on to the caller.
            views.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        // Reverse of the loading order: looks go before the configurations that name them.
        _looks.Dispose();
        _views.Dispose();
    }
}
