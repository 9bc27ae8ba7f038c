using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The first-run tutorial's gift on the hero details screen.</summary>
public sealed class HeroDetailsTutorialModel
{
    public const int FreeCardAmount = 2;

    private readonly PlayerUserData currentPlayer;
    private readonly HeroesCatalog heroesCatalog;

    public HeroDetailsTutorialModel(PlayerUserData currentPlayer, HeroesCatalog heroesCatalog)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(heroesCatalog);
        this.currentPlayer = currentPlayer;
        this.heroesCatalog = heroesCatalog;
    }

    /// <summary>
    /// Gives two cards of the army hero and describes the gift: the balance shown is the one before it. Every call
    /// gives two more.
    /// </summary>
    public CharacterRewardData GivePlayerFreeCurrency()
    {
        var heroId = currentPlayer.Army.Hero?.Id ?? throw new InvalidOperationException("The army has no hero");
        var entry = heroesCatalog.GetEntry(heroId) ?? throw new InvalidDataException($"The heroes catalogue has no hero '{heroId}'");
        var cards = entry.UpgradeCurrency ?? throw new InvalidDataException($"Hero '{heroId}' has no upgrade currency");
        var reward = new CharacterRewardData
        {
            CharacterId = heroId,
            CardAmount = FreeCardAmount,
            CardCurrencyBalance = currentPlayer.GetCurrencyBalance(cards.Id!),
            Rarity = Rarity.Common,
            Level = currentPlayer.GetHeroLevel(heroId),
        };
        new Banker(currentPlayer).GiveCurrency(new CurrencyData(cards, FreeCardAmount));
        return reward;
    }
}
