using System.Globalization;
using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.DeveloperMenus;

/// <summary>One level slider per champion of the catalogue, from 0 to the highest level the upgrade prices reach.</summary>
[DebugClass]
public sealed class ChampionsMenu : IDebugDynamicFields
{
    private readonly PlayerUserData currentPlayer;
    private readonly IReadOnlyList<ChampionCatalogEntry> champions;
    private readonly CharacterUpgradePriceList championUpgradePriceList;

    public ChampionsMenu(PlayerUserData player, ChampionsCatalog championsCatalog, CharacterUpgradePriceList championUpgradePriceList)
    {
        currentPlayer = player ?? throw new ArgumentNullException(nameof(player));
        champions = (championsCatalog ?? throw new ArgumentNullException(nameof(championsCatalog))).GetAllEntries();
        this.championUpgradePriceList = championUpgradePriceList ?? throw new ArgumentNullException(nameof(championUpgradePriceList));
    }

    public string[] GetDynamicFields() => [.. champions.Select(champion => champion.Id ?? "")];

    public Type GetType(string field) => typeof(int);

    /// <summary>0 for a champion the player has no entry for.</summary>
    public object GetValue(string field) => Math.Max(currentPlayer.GetChampionLevel(field), 0);

    /// <summary>A level of 1 stamps the champion as obtained now.</summary>
    public void SetValue(string field, object value) =>
        currentPlayer.SetChampionLevel(field, (int)Convert.ToSingle(value, CultureInfo.InvariantCulture));

    public float SliderMaximumValue(string field) => championUpgradePriceList.GetMaxLevel();
}
