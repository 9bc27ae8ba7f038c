/*
 * Tests the home screen's model against a player with one hero and one champion, both at level 1.
 * The helper returns the player beside the model, because several answers are checked by changing
 * or inspecting that player after construction.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Tessarine.Testing;

namespace Logic.Tests.Models;

public sealed class HomeStateModelTests
{
    private static readonly HeroCatalogEntry Ana = Content.Hero("ana");

    private static (PlayerUserData Player, HomeStateModel Model) Home(int coins, int cards)
    {
        var player = Players.New(new HeroData { Id = "ana", Level = 1, HealthRatio = 0.25f, MaxHealth = 100 })
            .WithHero("ana", 1).WithBalance("coins", coins).WithBalance("anaCards", cards).WithChampion("knight", 1);
        var catalogs = new Catalogs { HeroesCatalog = new HeroesCatalog(Ana) };
        return (player, new HomeStateModel(player, Content.PriceList(), catalogs));
    }

    /// <summary>
    /// Reading the property has a side effect: the stored ratio of 0.25 becomes 1 on the player's
    /// own army, which the returned object shares.
    /// </summary>
    [Fact]
    public void Reading_the_player_restores_the_hero_to_full_health()
    {
        var (player, model) = Home(0, 0);

        var shown = model.Player;

        Assert.True(shown.IsCurrentPlayer);
        Assert.Equal(1f, player.Army.Hero!.HealthRatio);
        Assert.Same(player.Army, shown.Army);
    }

    /// <summary>
    /// At level 1 the hero costs 20 coins and 2 cards. Exact balances are enough, and one unit
    /// short of either price withdraws the offer.
    /// </summary>
    [Theory]
    [InlineData(20, 2, true)]
    [InlineData(19, 2, false)]
    [InlineData(20, 1, false)]
    public void A_hero_upgrade_is_offered_when_both_prices_are_covered(int coins, int cards, bool offered)
    {
        var (_, model) = Home(coins, cards);

        Assert.Equal(offered, model.CanUpgradeAnyHero(Content.Coins));
    }

    [Fact]
    public void The_army_hero_and_the_tutorial_state_are_answered()
    {
        var (player, model) = Home(0, 0);

        Assert.Equal("ana", model.PlayerHeroId);
        Assert.Same(Ana, model.GetHeroCatalogEntry());
        Assert.True(model.CanPresentSetNameState);
        Assert.False(model.HasPlayerUpgradedChampion);
        // Owning a level 1 champion does not count as an upgrade; level 2 does. The model follows
        // both changes without being rebuilt.
        player.WithChampion("knight", 2);
        player.TutorialDone = true;
        Assert.True(model.HasPlayerUpgradedChampion);
        Assert.False(model.CanPresentSetNameState);
    }
}
