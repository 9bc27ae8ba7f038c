using System.Globalization;
using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.DeveloperMenus;

/// <summary>
/// One level slider per hero of the catalogue, from 0 to the highest level the upgrade prices reach. The army's own
/// hero takes the new level too, so its army limit follows at once.
/// </summary>
[DebugClass]
public sealed class HeroesMenu : IDebugDynamicFields
{
    private readonly PlayerUserData currentPlayer;
    private readonly IReadOnlyList<HeroCatalogEntry> heroes;
    private readonly CharacterUpgradePriceList heroUpgradePriceList;

    public HeroesMenu(PlayerUserData player, HeroesCatalog heroesCatalog, CharacterUpgradePriceList heroUpgradePriceList)
    {
        currentPlayer = player ?? throw new ArgumentNullException(nameof(player));
        heroes = (heroesCatalog ?? throw new ArgumentNullException(nameof(heroesCatalog))).GetAllEntries();
        this.heroUpgradePriceList = heroUpgradePriceList ?? throw new ArgumentNullException(nameof(heroUpgradePriceList));
    }

    public string[] GetDynamicFields() => [.. heroes.Select(hero => hero.Id ?? "")];

    public Type GetType(string field) => typeof(int);

    /// <summary>0 for a hero the player has no entry for.</summary>
    public object GetValue(string field) => Math.Max(currentPlayer.GetHeroLevel(field), 0);

    public void SetValue(string field, object value)
    {
        var level = (int)Convert.ToSingle(value, CultureInfo.InvariantCulture);
        currentPlayer.SetHeroLevel(field, level);
        if (currentPlayer.Army?.Hero is { } armyHero && armyHero.Id == field) armyHero.Level = level;
    }

    public float SliderMaximumValue(string field) => heroUpgradePriceList.GetMaxLevel();
}
