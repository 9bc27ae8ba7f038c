using System.Text.Json;
using Engine.Assets;
using Engine.Headless;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;

namespace Tessarine.Testing.Content;

/// <summary>
/// The economy and tutorial part of the content set, over the content loaded through the start-up loaders: the
/// balance tables, chest tables and tutorials read through the engine's asset loading and linked to the catalogues.
/// </summary>
public sealed class EconomyContent : IDisposable
{
    public const string ChampionUpgradePricesKey = "sheets/ChampionUpgradePrices";
    public const string HeroUpgradePricesKey = "sheets/HeroUpgradePrices";
    public const string BattleRewardsKey = "sheets/BattleRewards";
    public const string ChampionRewardAmountsKey = "sheets/ChampionRewardAmounts";
    public const string TournamentChestRewardsKey = "sheets/TournamentChestRewards";

    private readonly GameContent _content = GameContent.Load();

    public HeadlessEngine Engine => _content.Engine;

    public Catalogs Catalogs => _content.Catalogs;

    public Configurations Configurations => _content.Configurations;

    /// <summary>The whole text of a text asset of the content set.</summary>
    public string Text(string key) => _content.Text(key);

    /// <summary>A data asset of the content set, linked to the loaded catalogues.</summary>
    public T Linked<T>(string key) where T : Asset, IEntryLinked => _content.Linked<T>(key);

    /// <summary>The tournament placement table, read with the data assets' JSON settings and linked to the catalogues.</summary>
    public IReadOnlyList<TournamentChestRewardConfig> TournamentChestRewards()
    {
        var rows = JsonSerializer.Deserialize<List<TournamentChestRewardConfig>>(Text(TournamentChestRewardsKey), Engine.Loop.Assets.Types.SerializerOptions)
            ?? throw new JsonException("The tournament chest table is null");
        return rows.Select(Catalogs.Link).ToList();
    }

    public void Dispose() => _content.Dispose();
}
