/*
 * Checks what ChampionDetailsStateModel shows for one champion and how it carries out an upgrade.
 * Captions depend on the global localizer, which the test replaces and restores. The upgrade test
 * starts from balances that pay for exactly one upgrade, then reads prices, levels and balances
 * back from the same model.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Tessarine.Testing;

namespace Logic.Tests.Models;

[Collection(SerialCollections.NativeLayer)]
public sealed class ChampionDetailsStateModelTests
{
    [Theory]
    [InlineData(Rarity.Common, "COMMON")]
    [InlineData(Rarity.Rare, "RARE")]
    [InlineData(Rarity.Legendary, "EPIC")]
    [InlineData(Rarity.Mythic, "MYTHIC")]
    public void Rarities_are_captioned_with_their_text(Rarity rarity, string caption)
    {
        var localizer = TableLocalizer.Use(out var restore);
        // Disposing this at the end of the test puts the previous localizer back, even when an
        // assertion fails.
        using var _ = restore;
        localizer.Texts["common_caps"] = "COMMON";
        localizer.Texts["rare_caps"] = "RARE";
        localizer.Texts["epic_caps"] = "EPIC";
        localizer.Texts["mythic_caps"] = "MYTHIC";
        var player = Players.New().WithChampion("knight", 1).WithBalance("coins", 0).WithBalance("knightCards", 0);

        var view = new ChampionDetailsStateModel(player, Content.PriceList(), false, Content.Coins, Content.Champion("knight", rarity))
            .GetChampionDetailsViewData("knight_name");

        Assert.Equal(caption, view.LocalizedChampionRarity);
        Assert.Equal(1, view.ChampionLevel);
    }

    /// <summary>
    /// An undefined enum value yields an empty text instead of an exception.
    /// </summary>
    [Fact]
    public void A_value_outside_the_rarities_has_an_empty_caption() => Assert.Equal("", RarityCaption.GetLocalized((Rarity)9));

    [Fact]
    public void An_upgrade_levels_the_champion_and_the_placed_copy()
    {
        // The upgrade costs 20 coins and 2 cards, so 25 coins leave 5, too few for another.
        var player = Players.New().WithChampion("knight", 1).WithBalance("coins", 25).WithBalance("knightCards", 2);
        player.Army.Champions.Add(new PlacedChampionData { Id = "knight", Level = 1, X = 0, Y = 0 });
        var model = new ChampionDetailsStateModel(player, Content.PriceList(), true, Content.Coins, Content.Champion("knight"));

        Assert.True(model.HasEnoughDuplicatesToUpgrade());
        Assert.True(model.HasEnoughSoftCurrencyToUpgrade());
        Assert.True(model.CanUpgradeChampion());
        Assert.True(model.TryUpgradeChampion());

        Assert.Equal(2, model.GetChampionLevel("knight"));
        // The army holds its own copy of the level, so the upgrade has to change both or the
        // placed champion would stay at 1.
        Assert.Equal(2, player.Army.Champions[0].Level);
        Assert.Equal(5, model.GetCurrentSoftCurrencyAmount());
        // After the upgrade the previous price is the one just paid.
        Assert.Equal(20, model.GetChampionPreviousUpgradePriceInSoftCurrency());
        Assert.Equal(2, model.GetChampionPreviousUpgradePriceInDuplicates());
        Assert.False(model.HasEnoughSoftCurrencyToUpgrade());
        Assert.True(model.IsChampionAlreadyPlaced);
    }
}
