/*
 * Checks the hero details screen's model: listing owned heroes, pricing and paying for upgrades,
 * switching the army's hero and building the info texts, plus the tutorial's card gift. Each test
 * builds a fresh player and passes it to the model, then reads the effects back from that player.
 * Labels come from a table localizer that the constructor installs and Dispose removes again. The
 * catalogue is shared and mixes rarities, ownership and levels so that one player covers the
 * different cases.
 */
using Logic.Tests.Support;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing;

namespace Logic.Tests.Models;

/// <summary>
/// The localizer is installed for the whole process, so these tests share a collection with others
/// that replace it; xUnit does not run tests of one collection in parallel.
/// </summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class HeroDetailsStateModelTests : IDisposable
{
    private static readonly HeroCatalogEntry Rare = Content.Hero("rare", Rarity.Rare);
    private static readonly HeroCatalogEntry CommonA = Content.Hero("commonA");
    private static readonly HeroCatalogEntry Locked = Content.Hero("locked");
    private static readonly HeroCatalogEntry CommonB = Content.Hero("commonB");
    /// <summary>
    /// The order matters to the grouping test: the unowned hero sits between the two common ones,
    /// so the expected list shows both the filtering and the kept order.
    /// </summary>
    private static readonly HeroesCatalog Heroes = new(Rare, CommonA, Locked, CommonB);

    private readonly IDisposable _restore;
    private readonly TableLocalizer _localizer;

    /// <summary>
    /// xUnit creates a new instance for each test, so every test gets its own table. The format in
    /// "passive" multiplies the argument by ten, which turns level 1 into "Heals 10".
    /// </summary>
    public HeroDetailsStateModelTests()
    {
        _localizer = TableLocalizer.Use(out _restore);
        _localizer.Texts["select"] = "Select";
        _localizer.Texts["selected"] = "Selected";
        _localizer.Texts["epic_caps"] = "EPIC";
        _localizer.Texts["rare_caps"] = "RARE";
        _localizer.Texts["passive"] = "Heals {0:x*10}";
        _localizer.Texts["triggered"] = "Strikes {0}";
    }

    public void Dispose() => _restore.Dispose();

    /// <summary>
    /// Level 0 marks a hero as not owned, and level 10 is the maximum for commonB. CommonA holds
    /// exactly the 3 cards its next upgrade costs, so one upgrade succeeds and a second cannot.
    /// </summary>
    private static PlayerUserData Player() =>
        Players.New(new HeroData { Id = "commonA", Level = 2, HealthRatio = 0.4f, MaxHealth = 200 })
            .WithHero("rare", 1).WithHero("commonA", 2).WithHero("locked", 0).WithHero("commonB", 10)
            .WithBalance("coins", 100).WithBalance("rareCards", 0).WithBalance("commonACards", 3).WithBalance("commonBCards", 50);

    private static HeroDetailsStateModel Model(PlayerUserData player) => new(player, Content.PriceList(), Heroes, new ArenaConfiguration());

    [Fact]
    public void Owned_heroes_are_grouped_by_rarity_in_catalogue_order() =>
        Assert.Equal([Rare, CommonA, CommonB], Model(Player()).GetAllUnlockedHeroes());

    [Fact]
    public void Details_of_an_affordable_active_hero()
    {
        var details = Model(Player()).GetHeroDetailsData(CommonA, Content.Coins);

        Assert.True(details.IsUpgradeAvailable);
        Assert.True(details.IsSelectedHeroActive);
        Assert.Equal(2, details.HeroLevel);
        Assert.Equal(30, details.UpgradeCurrencyNeeded);
        Assert.Equal(3, details.CurrentDuplicates);
        Assert.Equal(3, details.DuplicatesNeeded);
        Assert.Equal("Selected", details.SelectButtonText);
        Assert.False(details.IsHeroMaxLevel);
    }

    /// <summary>
    /// CommonB has 50 cards and the player 100 coins, so the refusals here come from the level and
    /// not from a shortage.
    /// </summary>
    [Fact]
    public void A_hero_at_the_maximum_level_offers_no_upgrade_whatever_the_balances()
    {
        var model = Model(Player());

        var details = model.GetHeroDetailsData(CommonB, Content.Coins);

        Assert.True(details.IsHeroMaxLevel);
        Assert.False(details.IsUpgradeAvailable);
        Assert.Equal("Select", details.SelectButtonText);
        Assert.False(model.HasEnoughDuplicatesToUpgrade(CommonB));
        Assert.False(model.HasEnoughSoftCurrencyToUpgrade(CommonB, Content.Coins));
    }

    /// <summary>
    /// Coins go from 100 to 70 and cards from 3 to 0. The previous price is looked up for the level
    /// just left, so at level 3 it still reports the 30 coins and 3 cards paid at level 2.
    /// </summary>
    [Fact]
    public void An_upgrade_pays_both_prices_and_the_previous_price_is_what_it_cost()
    {
        var player = Player();
        var model = Model(player);

        Assert.True(model.TryUpgradeHero(CommonA, Content.Coins));

        Assert.Equal(3, model.GetHeroLevel("commonA"));
        Assert.Equal(70, player.Currencies["coins"]);
        Assert.Equal(0, player.Currencies["commonACards"]);
        Assert.Equal(30, model.GetHeroPreviousUpgradePriceInSoftCurrency(CommonA));
        Assert.Equal(3, model.GetHeroPreviousUpgradePriceInDuplicates(CommonA));
        Assert.False(model.TryUpgradeHero(CommonA, Content.Coins));
    }

    [Fact]
    public void Selecting_another_hero_keeps_the_health_ratio_and_takes_its_own_health()
    {
        var player = Player();
        var model = Model(player);
        var changes = 0;
        model.OnChangeHero += () => changes++;

        // The copy is taken before the switch so that it still describes commonA afterwards. The
        // new hero then takes its own level 1 and maximum health 100 in place of 2 and 200, while
        // the ratio 0.4 carries over. The three calls together raise the event once.
        var previous = model.GetHeroDataCopy();
        model.SetNewHero("rare");
        model.SetHeroMaxHealth();
        model.HandleHeroChanged();

        Assert.Equal("commonA", previous.Id);
        Assert.NotSame(previous, player.Army.Hero);
        Assert.Equal(100f, player.Army.Hero!.MaxHealth);
        Assert.Equal(0.4f, player.Army.Hero.HealthRatio);
        Assert.Equal(1, player.Army.Hero.Level);
        Assert.Equal(1, changes);
    }

    /// <summary>
    /// With 16 fraction bits the raw values read 1000.75 and 1100.5. Each is truncated before
    /// subtracting, giving 1100 - 1000 = 100; truncating the difference of 99.75 would give 99. A
    /// Legendary hero is expected to show the text stored under "epic_caps".
    /// </summary>
    [Fact]
    public void Hero_info_truncates_the_health_and_formats_the_abilities_with_the_level()
    {
        var specification = new HeroSpecification
        {
            InitialMaxHealth = 1,
            LevelMultipliers = new HeroLevelMultipliersSpecification { HealthMultiplier = [Fix.FromRaw(65585152), Fix.FromRaw(72122368)] },
        };
        var player = Player();
        player.WithHero("rare", 1);
        var rareLegend = Content.Hero("rare", Rarity.Legendary);

        var info = Model(player).GetHeroInfoViewData(rareLegend, specification, "passive", "triggered", "rare", "hero_name");

        Assert.Equal(1000, info.MaxHealth);
        Assert.Equal(100, info.HealthIncreaseInNextLevel);
        Assert.Equal("EPIC", info.HeroRarity);
        Assert.Equal("hero_name", info.HeroName);
        Assert.Equal(1, info.MaximumNumberOfChampionUnits);
        Assert.Equal(1, info.AdditionalChampionUnitsInNextLevel);
        Assert.Equal("Heals 10", info.PassiveAbilityText);
        Assert.Equal("Strikes 1", info.TriggeredAbilityText);
    }

    /// <summary>
    /// The gift reports the balance of 3 from before the payment, while the player already holds 5.
    /// A second call pays again and gives 7, so the method itself does not limit how often it is
    /// used.
    /// </summary>
    [Fact]
    public void The_tutorial_gift_shows_the_balance_before_it_and_gives_two_cards()
    {
        var player = Player();
        var tutorial = new HeroDetailsTutorialModel(player, Heroes);

        var gift = tutorial.GivePlayerFreeCurrency();

        Assert.Equal("commonA", gift.CharacterId);
        Assert.Equal(2, gift.CardAmount);
        Assert.Equal(3, gift.CardCurrencyBalance);
        Assert.Equal(2, gift.Level);
        Assert.Equal(Rarity.Common, gift.Rarity);
        Assert.Equal(5, player.Currencies["commonACards"]);
        tutorial.GivePlayerFreeCurrency();
        Assert.Equal(7, player.Currencies["commonACards"]);
    }
}
