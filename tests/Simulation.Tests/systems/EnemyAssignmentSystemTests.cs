/*
 * Checks whom champions and heroes pick as their enemy, and when they keep or change that choice.
 * The tests place champions on chosen tiles, start the battle, step it and read TargetEnemy.
 * Champions go by distance, and a locked target or an unfinished step holds their choice, while
 * heroes draw at random from the battle's shared random source. For heroes the number of draws
 * matters as much as the result, so some tests compare the battle's source with a second one that
 * is advanced by hand.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

[Collection(SerialCollections.SimulationCounters)]
public sealed class EnemyAssignmentSystemTests
{
    [Fact]
    public void A_champion_takes_the_nearest_enemy_and_the_earlier_one_on_a_tie()
    {
        // Left and right are both one column and four rows from the knight, so distance cannot
        // decide and the one placed first wins. The far champion is placed before both, which
        // shows that distance comes before order.
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 3, 0))
            .WithEnemyArmy(army => army.Champion("far", 3, 7).Champion("left", 2, 4).Champion("right", 4, 4))
            .Build();
        battle.StartBattle();

        battle.Step();

        Assert.Same(battle.Champion("left"), battle.Champion("knight").TargetEnemy);
        Assert.Same(battle.Champion("knight"), battle.Champion("right").TargetEnemy);
    }

    [Fact]
    public void Stealthy_enemies_are_never_chosen_and_make_their_attackers_retarget_at_once()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 3, 0))
            .WithEnemyArmy(army => army.Champion("near", 3, 2).Champion("far", 3, 7))
            .Build();
        battle.StartBattle();
        battle.Step();
        var knight = battle.Champion("knight");
        // The lock is set on purpose: stealth must break even a locked target.
        knight.IsTargetLocked = true;

        battle.Champion("near").BaseStatus.IsStealth = true;
        battle.Step();
        Assert.Same(battle.Champion("far"), knight.TargetEnemy);

        // With both enemies hidden the knight ends up with no target, instead of keeping the last
        // one it had.
        battle.Champion("far").BaseStatus.IsStealth = true;
        battle.Step();
        Assert.Null(knight.TargetEnemy);
    }

    [Fact]
    public void A_locked_champion_keeps_its_enemy_and_a_free_standing_one_switches_to_the_nearer()
    {
        // The free champion reaches the whole board, so it never walks, and it never attacks (which
        // would lock its target), so it stays free to re-target.
        var reachesEverything = TestSpecifications.Champion(attackRange: 8, attackRatePerSecond: Fix.Zero);
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("locked", 0, 0).Champion("free", 7, 0, specification: reachesEverything))
            .WithEnemyArmy(army => army.Champion("target", 3, 7))
            .Build();
        battle.StartBattle();
        battle.Step();
        var locked = battle.Champion("locked");
        var free = battle.Champion("free");
        locked.IsTargetLocked = true;
        // The newcomer at (4, 2) is nearer than the target at (3, 7) for both player champions, so
        // the lock alone explains why one stays and the other switches.
        var newcomer = battle.Factory.CreateChampion(4, 2, default, battle.Enemy, "newcomer", TestSpecifications.Champion(), 1);

        battle.Step();

        Assert.Same(battle.Champion("target"), locked.TargetEnemy);
        Assert.Same(newcomer.Get<ChampionComponent>(), free.TargetEnemy);
    }

    [Fact]
    public void A_walking_champion_keeps_its_enemy()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("walker", 0, 0))
            .WithEnemyArmy(army => army.Champion("target", 0, 7))
            .Build();
        battle.StartBattle();
        battle.Step();
        var walker = battle.Champion("walker");
        // Marks the walker as still on its way to a tile. The newcomer at (1, 1) is right beside
        // it, so only the unfinished step keeps it on the target seven rows away.
        walker.Pathfinding.HasReachedDestination = false;
        battle.Factory.CreateChampion(1, 1, default, battle.Enemy, "newcomer", TestSpecifications.Champion(), 1);

        battle.Step();

        Assert.Same(battle.Champion("target"), walker.TargetEnemy);
    }

    [Fact]
    public void A_hero_draws_a_random_enemy_each_tick_it_has_none_even_when_none_is_found()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 0, 0).Hero("hero"))
            .WithEnemyArmy(army => army.Champion("orc", 0, 7).Hero("rival"))
            .Build();
        // Has the same seed as the battle's source, so both give the same values as long as they
        // have made the same draws.
        var reference = new RandomProvider(new SeededRandom(0));
        battle.StartBattle();

        battle.Step();
        // One draw for each hero, since both start without an enemy.
        reference.GetValue(0, 1);
        reference.GetValue(0, 1);
        Assert.Same(battle.Champion("orc"), battle.HeroOf(battle.Player).TargetEnemy);
        Assert.Same(battle.Champion("knight"), battle.HeroOf(battle.Enemy).TargetEnemy);

        battle.Champion("orc").Health = 0;
        battle.Step();
        // Just one draw this time: the player's hero lost the orc and draws although nobody is
        // left to find, while the rival keeps the knight and draws nothing.
        reference.GetValue(0, 1);

        Assert.Null(battle.HeroOf(battle.Player).TargetEnemy);
        // The next values agree only if both sources have made three draws; an extra or missing
        // draw would shift all later random results of the battle.
        Assert.Equal(reference.GetValue(), battle.Data.Random.GetValue());
    }

    [Fact]
    public void A_battle_without_any_champion_leaves_heroes_without_enemies_and_still_ends()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Hero("hero"))
            .WithEnemyArmy(army => army.Hero("rival"))
            .Build();
        var untouched = new RandomProvider(new SeededRandom(0));
        battle.StartBattle();

        int frames = battle.RunUntilEnd(100);

        Assert.Equal(61, frames);
        Assert.All(battle.Heroes, hero => Assert.Null(hero.TargetEnemy));
        // With no champion in the battle at all, the heroes make no draw, unlike the case where
        // the only enemy champion has died.
        Assert.Equal(untouched.GetValue(), battle.Data.Random.GetValue());
        // When neither side has a champion, the player's team is the one that loses.
        Assert.Same(battle.Player, battle.Data.GameModeStatus.LosingTeam);
    }

    [Fact]
    public void A_side_without_champions_loses_while_its_hero_waits_without_an_enemy_only_if_none_lives()
    {
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("knight", 0, 0).Hero("hero"))
            .WithEnemyArmy(army => army.Hero("rival"))
            .Build();
        battle.StartBattle();

        battle.RunUntilEnd(100);

        // The rival hero is present but is not a possible target, so the player's hero stays
        // without an enemy while the rival still finds the knight.
        Assert.Null(battle.HeroOf(battle.Player).TargetEnemy);
        Assert.Same(battle.Champion("knight"), battle.HeroOf(battle.Enemy).TargetEnemy);
        Assert.Same(battle.Player, battle.Data.GameModeStatus.WinningTeam);
    }
}
