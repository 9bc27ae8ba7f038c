/*
 * Tests where the enemy army comes from: the opponent's stored army, one saved for freestyle, or a
 * generated one, chosen by the provider type, which can be switched on a live provider. Stored and
 * saved armies may have been set up on the player's half, rows 0 to 3, and are then turned onto
 * the enemy's half, rows 4 to 7. WithStoredArmy prepares a tournament whose current opponent holds
 * the given tiles, and Tiles reduces an army to its positions for comparison.
 */
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.EnemyArmies;
using Quenlark.Tessarine.Simulation.Data;
using static Logic.Tests.Support.Tournaments;

namespace Logic.Tests.EnemyArmies;

public sealed class EnemyArmyProviderTests
{
    private static readonly BoardSpecification Board = new() { Width = 8, Height = 8 };
    private static readonly ChampionCatalogEntry[] Champions = [new() { Id = "knight" }, new() { Id = "archer" }, new() { Id = "mage" }];
    private static readonly HeroCatalogEntry[] Heroes = [new() { Id = "h1" }, new() { Id = "h2" }];

    private static (EnemyArmyProvider Provider, ArmyData Stored) WithStoredArmy(params (int X, int Y)[] tiles)
    {
        var opponent = Opponent("o", 2);
        // The provider is expected to hand back this very object for battle 2, so tests can
        // compare by reference as well as by position.
        var stored = opponent.Battles[1].Army;
        stored.Champions = tiles.Select(tile => new PlacedChampionData { X = tile.X, Y = tile.Y, Id = "knight", Level = 1 }).ToList();
        var tournament = NewTournament(2, opponent);
        tournament.CurrentOpponent = opponent;
        return (new EnemyArmyProvider(Board, Champions, Heroes, tournament), stored);
    }

    private static (int, int)[] Tiles(ArmyData army) => army.Champions.Select(c => (c.X, c.Y)).ToArray();

    [Fact]
    public void A_stored_army_on_the_players_half_is_reflected_through_the_centre_in_place_once()
    {
        // On the 8 by 8 board a tile (x, y) goes to (7 - x, 7 - y), so (2, 1) becomes (5, 6) and
        // (7, 0) becomes (0, 7).
        var (provider, stored) = WithStoredArmy((2, 1), (7, 0));

        var army = provider.GetArmy();

        Assert.Same(stored, army);
        Assert.Equal([(5, 6), (0, 7)], Tiles(army));
        // The stored army was changed itself, and its rows 6 and 7 now lie on the enemy's half, so
        // a second call leaves it alone.
        Assert.Equal([(5, 6), (0, 7)], Tiles(provider.GetArmy()));
    }

    [Fact]
    public void Each_champion_is_judged_by_its_own_row()
    {
        // Only (2, 1) is on the player's half; row 4 already belongs to the enemy, so (3, 4)
        // stays.
        var (provider, _) = WithStoredArmy((3, 4), (2, 1), (6, 7));

        Assert.Equal([(3, 4), (5, 6), (6, 7)], Tiles(provider.GetArmy()));
    }

    [Fact]
    public void An_army_without_champions_is_returned_as_it_is()
    {
        var (provider, stored) = WithStoredArmy();
        Assert.Same(stored, provider.GetArmy());

        provider.ProviderType = ArmyProviderType.Freestyle;
        var empty = new ArmyData();
        provider.SaveArmy(empty);
        Assert.Same(empty, provider.GetArmy());
    }

    [Fact]
    public void Freestyle_returns_the_saved_army_mirrored_and_tournament_the_stored_one_again()
    {
        var (provider, stored) = WithStoredArmy((4, 5));
        provider.ProviderType = ArmyProviderType.Freestyle;
        // Asking before anything is saved fails with a message of its own, checked below.
        var error = Assert.Throws<NullReferenceException>(provider.GetArmy);
        provider.SaveArmy(Army(1, 1f, 1, 1));

        Assert.Equal("You have to save the army first.", error.Message);
        Assert.Equal([(7, 7), (6, 7)], Tiles(provider.GetArmy()));
        provider.ProviderType = ArmyProviderType.Tournament;
        // Switching back finds the stored army untouched by the freestyle one.
        Assert.Same(stored, provider.GetArmy());
    }

    [Fact]
    public void Only_the_freestyle_provider_keeps_an_army_and_an_unknown_type_is_refused()
    {
        var (provider, _) = WithStoredArmy((0, 0));
        // The provider starts as the tournament type, which refuses an army with a different
        // exception than the random type does.
        Assert.Throws<InvalidOperationException>(() => provider.SaveArmy(new ArmyData()));
        provider.ProviderType = ArmyProviderType.Random;
        Assert.Throws<NotImplementedException>(() => provider.SaveArmy(new ArmyData()));
        provider.ProviderType = (ArmyProviderType)9;
        Assert.Throws<NotImplementedException>(provider.GetArmy);
    }

    [Fact]
    public void Random_armies_differ_from_call_to_call_and_every_provider_starts_alike()
    {
        var first = new RandomArmyProvider(Board, Champions, Heroes);
        // Two calls on one provider continue its random sequence, while a new provider starts that
        // sequence again and so repeats the first army.
        var a = first.GetArmy();
        var b = first.GetArmy();
        var again = new RandomArmyProvider(Board, Champions, Heroes).GetArmy();

        Assert.NotEqual(a.Champions, b.Champions);
        Assert.Equal(a.Champions, again.Champions);
        Assert.Equal((a.Hero!.Id, a.Hero.Level), (again.Hero!.Id, again.Hero.Level));
    }

    [Fact]
    public void A_random_army_has_five_champions_on_distinct_tiles_of_the_enemys_half_after_the_provider()
    {
        // Three champion ids have to fill five places, so ids repeat and only the tiles must be
        // distinct.
        var provider = new EnemyArmyProvider(Board, Champions, Heroes, NewTournament(1)) { ProviderType = ArmyProviderType.Random };

        // Thirty armies from one provider give the ranges many different draws to hold for.
        for (int i = 0; i < 30; i++)
        {
            var army = provider.GetArmy();
            Assert.Equal(5, army.Champions.Count);
            Assert.Equal(5, Tiles(army).Distinct().Count());
            Assert.All(army.Champions, c => Assert.InRange(c.Y, 4, 7));
            Assert.InRange(army.Hero!.Level, 1, 6);
            Assert.Empty(army.Artifacts);
        }
    }
}
