/*
 * Checks what ChampionUpgrader and HeroUpgrader charge and change when a character goes up a
 * level. ChampionAt sets up the champion cases, a Knight with a given level, coins and cards, and
 * the tests read the player back after the calls. An upgrade touches the balances, the unlocked
 * level and the character placed in the army, and these must move together or not at all.
 * Content.PriceList supplies the prices, with level 10 as the last.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Sheets;
using Tessarine.Testing;

namespace Logic.Tests.Economy;

public sealed class CharacterUpgraderTests
{
    private static readonly ChampionCatalogEntry Knight = Content.Champion("Knight", Rarity.Rare);

    private static (PlayerUserData Player, ChampionUpgrader Upgrader) ChampionAt(int level, int coins, int cards)
    {
        var player = Players.New().WithChampion("Knight", level).WithBalance("coins", coins).WithBalance("KnightCards", cards);
        return (player, new ChampionUpgrader(Content.PriceList(), player));
    }

    [Fact]
    public void The_next_price_is_that_of_the_next_level_and_the_previous_that_of_the_current()
    {
        // The Rare prices checked here are 20 coins and 2 cards times the level. At level 3 the
        // next price is that of level 4, 80 and 8, and the previous that of level 3, 60 and 6.
        var (_, upgrader) = ChampionAt(3, 0, 0);

        Assert.Equal(new CharacterUpgradePrice(80, 8), upgrader.GetCharacterUpgradePrice("Knight", Rarity.Rare));
        Assert.Equal(new CharacterUpgradePrice(60, 6), upgrader.GetCharacterPreviousUpgradePrice("Knight", Rarity.Rare));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(11, true)]
    [InlineData(50, true)]
    public void A_champion_at_or_above_the_last_level_is_at_its_maximum_and_stays_there(int level, bool max)
    {
        // Both balances are large enough to pay for the last level, so only the level itself can
        // refuse. Level 9 still moves to 10, while 50, far beyond the list, counts as the maximum
        // instead of failing for want of a price.
        var (player, upgrader) = ChampionAt(level, int.MaxValue / 2, int.MaxValue / 2);

        Assert.Equal(max, upgrader.IsCharacterMaxLevel("Knight"));
        Assert.Equal(!max, upgrader.CanUpgradeChampion(Knight, Content.Coins));
        Assert.Equal(!max, upgrader.TryUpgradeCharacter("Knight", Rarity.Rare, Knight.UpgradeCurrency!, Content.Coins));
        Assert.Equal(max ? level : level + 1, player.UnlockedChampionLevels["Knight"].Level);
    }

    [Fact]
    public void Exact_balances_pay_the_upgrade_and_the_placed_champion_shows_the_new_level()
    {
        var (player, upgrader) = ChampionAt(3, 80, 8);
        // Two placed champions share the id Knight, and only the first takes the new level, which
        // is why the levels end as 4 and 3.
        player.Army.Champions.AddRange([new PlacedChampionData { Id = "Knight", Level = 3, X = 1 }, new PlacedChampionData { Id = "Knight", Level = 3, X = 2 }]);

        Assert.True(upgrader.CanUpgradeChampion(Knight, Content.Coins));
        Assert.True(upgrader.TryUpgradeCharacter("Knight", Rarity.Rare, Knight.UpgradeCurrency!, Content.Coins));

        Assert.Equal(0, player.Currencies["coins"]);
        Assert.Equal(0, player.Currencies["KnightCards"]);
        Assert.Equal(4, player.UnlockedChampionLevels["Knight"].Level);
        Assert.Equal([4, 3], player.Army.Champions.Select(champion => champion.Level));
    }

    [Theory]
    [InlineData(79, 8)]
    [InlineData(80, 7)]
    public void One_short_balance_refuses_the_upgrade_and_changes_nothing(int coins, int cards)
    {
        // The price is 80 coins and 8 cards, so each case is one short in one currency. The
        // currency that would suffice must stay untouched too.
        var (player, upgrader) = ChampionAt(3, coins, cards);

        Assert.False(upgrader.CanUpgradeChampion(Knight, Content.Coins));
        Assert.False(upgrader.TryUpgradeCharacter("Knight", Rarity.Rare, Knight.UpgradeCurrency!, Content.Coins));
        Assert.Equal(coins, player.Currencies["coins"]);
        Assert.Equal(cards, player.Currencies["KnightCards"]);
        Assert.Equal(3, player.UnlockedChampionLevels["Knight"].Level);
    }

    [Fact]
    public void A_listed_champion_not_yet_obtained_pays_the_first_level()
    {
        // Level 0 stands for listed but not obtained, so the next level is 1, at 20 coins and 2
        // cards.
        var (_, upgrader) = ChampionAt(0, 0, 0);

        Assert.Equal(new CharacterUpgradePrice(20, 2), upgrader.GetCharacterUpgradePrice("Knight", Rarity.Rare));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    public void Blank_ids_are_refused(string? id)
    {
        var (_, champions) = ChampionAt(1, 0, 0);
        var heroes = new HeroUpgrader(Content.PriceList(), Players.New());

        // Joining a null string adds nothing, so null and the empty id expect the same message.
        Assert.Equal("Invalid champion: " + id, Assert.Throws<ArgumentException>(() => champions.GetCharacterLevel(id!)).Message);
        Assert.Equal("Invalid hero id: " + id, Assert.Throws<ArgumentException>(() => heroes.GetCharacterLevel(id!)).Message);
    }

    [Fact]
    public void Missing_entries_are_named_in_order()
    {
        var (_, upgrader) = ChampionAt(1, 0, 0);

        // Both arguments are null in this call, so the name it reports shows which one is checked
        // first.
        Assert.Equal("championCatalogEntry", Assert.Throws<ArgumentNullException>(() => upgrader.CanUpgradeChampion(null!, null!)).ParamName);
        Assert.Equal("softCurrencyCatalogEntry", Assert.Throws<ArgumentNullException>(() => upgrader.CanUpgradeChampion(Knight, null!)).ParamName);
    }

    [Fact]
    public void Upgrading_the_army_hero_raises_its_level_and_army_limit_and_another_hero_leaves_the_army_alone()
    {
        var lead = Content.Hero("Lead");
        var other = Content.Hero("Other");
        // The army holds its own HeroData beside the unlocked level, so upgrading Lead must raise
        // both. The army hero has to be matched by id, or upgrading Other would change it as well.
        var player = Players.New(new HeroData { Id = "Lead", Level = 2 })
            .WithHero("Lead", 2).WithHero("Other", 1)
            .WithBalance("coins", 1000).WithBalance("LeadCards", 100).WithBalance("OtherCards", 100);
        var upgrader = new HeroUpgrader(Content.PriceList(), player);

        Assert.True(upgrader.TryUpgradeCharacter("Lead", lead.Rarity, lead.UpgradeCurrency!, Content.Coins));
        Assert.Equal(3, player.Army.Hero!.ArmyLimit);

        Assert.True(upgrader.TryUpgradeCharacter("Other", other.Rarity, other.UpgradeCurrency!, Content.Coins));
        Assert.Equal(2, player.UnlockedHeroLevels["Other"].Level);
        Assert.Equal(3, player.Army.Hero.Level);
    }

    [Theory]
    [InlineData(0, 1000, false)]
    [InlineData(1, 1000, true)]
    [InlineData(1, 19, false)]
    public void Any_hero_upgrade_counts_only_obtained_heroes(int level, int coins, bool expected)
    {
        // Owned is at level 10, the last, so the answer depends on Cheap alone. At level 0 Cheap
        // does not count even with ample balances, and at level 1 the 19 coins do not pay for
        // level 2.
        var heroes = new HeroesCatalog(Content.Hero("Cheap"), Content.Hero("Owned", Rarity.Legendary));
        var player = Players.New().WithHero("Cheap", level).WithHero("Owned", 10)
            .WithBalance("coins", coins).WithBalance("CheapCards", 100).WithBalance("OwnedCards", 100);

        Assert.Equal(expected, new HeroUpgrader(Content.PriceList(), player).CanUpgradeAnyHero(Content.Coins, heroes));
    }
}
