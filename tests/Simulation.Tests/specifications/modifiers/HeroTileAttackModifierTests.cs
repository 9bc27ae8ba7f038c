/*
 * Checks a hero's strike on a tile: where it aims, whom it hits, and when it must not happen.
 * Creating the modifier picks the tile, puts the hero on it and raises the event; damage and hit
 * modifiers follow when its three steps are over. Board offsets, deaths and the end of the battle
 * therefore have to be set up before Apply if they are to affect the aim. Battle and Strike supply
 * the setup that the tests share.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Tests.Specifications.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Tests.Systems;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

[Collection(SerialCollections.SimulationCounters)]
public sealed class HeroTileAttackModifierTests
{
    private const int FullHealth = 100 << 16;

    /// <summary>The player's hero "ph" (attack 20) and "p1" (0, 0), against strikers at the given tiles, named "e1", "e2", ...</summary>
    private static TestBattle Battle(params (int X, int Y)[] enemies)
    {
        // Enemy ids follow the order of the tiles passed in, starting at "e1"; the expected hits
        // in Aims rely on that.
        var battle = new BattleBuilder()
            .WithPlayerArmy(army => army.Champion("p1", 0, 0, 1, KindArmies.Striker()).Hero("ph"))
            .WithEnemyArmy(army =>
            {
                for (int i = 0; i < enemies.Length; i++)
                    army.Champion("e" + (i + 1), enemies[i].X, enemies[i].Y, 1, KindArmies.Striker());
            })
            .Build();
        battle.StartBattle();
        return battle;
    }

    /// <summary>
    /// The duration of three steps sets the rhythm of the tests: two ticks in flight, landing in
    /// the third.
    /// </summary>
    private static HeroTileAttackModifierSpecification Strike(ModifierSpecificationBase hitModifier) =>
        new HeroTileAttackModifierSpecification { Range = 1, HitModifiers = [hitModifier], Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(3 * KindArmies.Step) };

    /// <summary>
    /// Where the strike aims and whom it hits (range 1, attack 20). Two enemies (2, 6) and (4, 6)
    /// centre on (3, 6). With a third on (3, 6) the centre is taken and the strike aims at the
    /// nearest free tile, lower row and earlier column first: (2, 5). Shifting the top half 20
    /// units away puts the centre off the board: the strike aims next to the first enemy instead.
    /// </summary>
    public static TheoryData<string, (int, int)[], bool, (int, int), string[]> Aims => new()
    {
        { "between two enemies", [(2, 6), (4, 6)], false, (3, 6), ["e1", "e2"] },
        { "next to a crowded centre", [(2, 6), (4, 6), (3, 6)], false, (2, 5), ["e1", "e3"] },
        { "next to the first enemy", [(2, 6), (4, 6)], true, (1, 5), ["e1"] },
    };

    /// <summary>
    /// The middle row, traced: from (2, 5) the strike reaches e1 at (2, 6) and e3 at (3, 6), but
    /// not e2 at (4, 6), two columns away.
    /// </summary>
    [Theory]
    [MemberData(nameof(Aims))]
    public void The_strike_aims_on_creation_and_lands_when_the_modifier_ends(string kind, (int, int)[] enemies, bool shiftTopHalf, (int X, int Y) aim, string[] hit)
    {
        _ = kind;
        var battle = Battle(enemies);
        var board = battle.Data.Board;
        // The shift comes before Apply because the aim is fixed on creation.
        if (shiftTopHalf)
            board.SetTilesOffset(new FixVec2(20, 0), TileSide.Top);
        var hero = battle.HeroOf(battle.Player);
        var strikes = new EventLog<HeroTileAttackEventComponent>(battle);
        var stun = new StunModifierSpecification { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(1 * KindArmies.Step) };
        var aimed = board.GetTile(aim.X, aim.Y);

        battle.Apply("ph", "ph", Strike(stun));

        // No tick has run yet: the tile and the event must come from Apply itself.
        Assert.Same(aimed, hero.CurrentTile);
        var strike = Assert.Single(strikes.All());
        Assert.Same(hero, strike.Instigator);
        Assert.Same(aimed, strike.Position);

        // While the strike is in flight the hero occupies the tile and nobody is hurt.
        battle.Run(2);
        Assert.Equal(hero.Entity, aimed!.EntityInside);
        Assert.All(battle.Champions, champion => Assert.Equal(FullHealth, champion.Health.Raw));

        // The third step lands the strike and takes the hero off the board again.
        battle.Step();
        Assert.Null(hero.CurrentTile);
        foreach (var champion in battle.Champions)
        {
            bool isHit = hit.Contains(champion.Id);
            // The strikers have defense 0, so the attack of 20 arrives whole. The loop includes
            // p1, which must stay unhurt.
            Assert.Equal(isHit ? FullHealth - (20 << 16) : FullHealth, champion.Health.Raw);
            // The stun lasts one step, so it is looked up right after the landing, by the same
            // instance that was given to the strike.
            Assert.Equal(isHit, battle.LiveModifiersOf(stun).Any(modifier => modifier.Receiver == champion));
        }
    }

    [Fact]
    public void A_strike_with_no_living_enemy_aims_nowhere_and_strikes_nothing()
    {
        var battle = Battle((2, 6));
        var strikes = new EventLog<HeroTileAttackEventComponent>(battle);
        // e1 is the sole enemy, so at 0 health it leaves no target to aim at.
        battle.Champion("e1").Health = 0;

        battle.Apply("ph", "ph", Strike(new StunModifierSpecification { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(1 * KindArmies.Step) }));
        battle.Run(3);

        Assert.Null(battle.HeroOf(battle.Player).CurrentTile);
        Assert.Empty(strikes.All());
    }

    /// <summary>
    /// Losing p1, its one champion, ends the battle for the player. e1 is still alive and could be
    /// aimed at, so the missing aim comes from the ended battle and not from a lack of targets.
    /// </summary>
    [Fact]
    public void A_strike_created_after_the_battle_has_ended_aims_nowhere_and_strikes_nothing()
    {
        var battle = Battle((2, 6));
        var strikes = new EventLog<HeroTileAttackEventComponent>(battle);
        battle.Kill(battle.Champion("p1"));
        Assert.True(battle.Data.GameModeStatus.BattleEnded);

        battle.Apply("ph", "ph", Strike(new StunModifierSpecification { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(1 * KindArmies.Step) }));
        battle.Run(3);

        Assert.Null(battle.HeroOf(battle.Player).CurrentTile);
        Assert.Empty(strikes.All());
        Assert.Equal(FullHealth, battle.Champion("e1").Health.Raw);
    }

    [Fact]
    public void A_strike_in_flight_when_the_battle_ends_never_lands()
    {
        var battle = Battle((2, 6), (4, 6));
        battle.Apply("ph", "ph", Strike(new StunModifierSpecification { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(1 * KindArmies.Step) }));
        battle.Step();

        // Ends the battle after one of three steps. No tick follows, so the state change itself
        // must remove the modifier, and must do so without landing the strike.
        battle.Data.SetSimulationState(SimulationState.EndBattle);

        Assert.All(battle.Champions, champion => Assert.Equal(FullHealth, champion.Health.Raw));
        Assert.Empty(battle.LiveModifiers());
    }

    /// <summary>
    /// The second argument of AreActorsValid has to be the hero, while the first may be a champion.
    /// With a champion in both roles the cast fails in Apply, before a tick runs, because aiming
    /// happens on creation.
    /// </summary>
    [Fact]
    public void Only_a_hero_strikes()
    {
        var battle = Battle((2, 6));
        var strike = Strike(new StunModifierSpecification { Lifetime = ModifierLifetime.OverTime, Duration = Fix.FromRaw(1 * KindArmies.Step) });

        Assert.True(strike.AreActorsValid(battle.Champion("p1"), battle.HeroOf(battle.Player)));
        Assert.False(strike.AreActorsValid(battle.HeroOf(battle.Player), battle.Champion("p1")));
        Assert.Throws<InvalidCastException>(() => battle.Apply("p1", "p1", strike));
    }
}
