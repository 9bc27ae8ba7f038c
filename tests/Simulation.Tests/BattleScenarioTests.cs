using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests;

/// <summary>
/// Whole battles through the factory and the tick loop. The enemy's champions are killed between
/// frames the way the damage pipeline kills (health 0, then the death signal); the game mode then
/// ends the battle one simulated second after the last death.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class BattleScenarioTests
{
    /// <summary>
    /// The frame hashes of <see cref="Skirmish"/> with seed 0. A change that moves them must say why.
    /// Frame 1 holds the battle-start event; champions set out toward their enemies from the third
    /// battle frame; champions in reach start attacks (the test attack does no damage); the kills
    /// re-target champions and the heroes redraw; the living champions' attack cooldowns keep running
    /// down every frame until the battle ends.
    /// </summary>
    private static readonly int[] GoldenHashes =
    [
        574413346, 1484301944, -1149291303, -383820653, -1673361021, 996815235,
        -1291603874, -871799958, 912396358, 1262278290, -531290418, 626165978,
        -944135306, -1076351358, -18803586, 483545674, 1744983014, -562504078,
        -1373936274, -1477228486, 568115606, 1811273826, 1104055838, 1023118634,
        -1252306426, -1806432942, 1711016078, -392650214, -1434327370, 1533420738,
        1146039870, 1574655498, -814178394, 415973332, -1954317522, 1036670978,
        658596678, -13702886, -1026649794, 1764354738, -586937130, 1130495242,
        755897678, 938152866, 2007875558, 1454011066, -948675490, -1962707502,
        807902710, 1000081322, -899785106, -1532447806, -838849274, 1179165146,
        6735230, 1410609906, 254096150, -473203942, -1335617930, 97683898,
        1773921222, -1629645262, 1330580542, -907773398, -128559882,
    ];

    [Fact]
    public void The_player_wins_a_skirmish_with_the_golden_frame_hashes()
    {
        var battle = Skirmish(seed: 0);

        var hashes = Fight(battle, out int framesAfterLastKill);

        Assert.Equal(60, framesAfterLastKill);
        Assert.Same(battle.Player, battle.Data.GameModeStatus.WinningTeam);
        Assert.Same(battle.Enemy, battle.Data.GameModeStatus.LosingTeam);
        Assert.Equal(GoldenHashes, hashes);
    }

    [Fact]
    public void Two_worlds_fighting_the_same_skirmish_hash_alike()
    {
        var first = Fight(Skirmish(seed: 0), out _).ToList();
        var second = Fight(Skirmish(seed: 0), out _).ToList();

        Assert.Equal(first, second);
    }

    /// <summary>
    /// Only the heroes draw, so a seed shows where the enemy hero's first draw lands on another
    /// player champion: with seed 2 it takes the archer, with seed 0 (and seed 1) the knight.
    /// </summary>
    [Fact]
    public void Another_seed_gives_other_frame_hashes()
    {
        var seeded = Skirmish(seed: 0);
        var reseeded = Skirmish(seed: 2);

        var hashes = Fight(seeded, out _).ToList();
        var otherHashes = Fight(reseeded, out _).ToList();

        Assert.Equal("knight", seeded.HeroOf(seeded.Enemy).TargetEnemy!.Id);
        Assert.Equal("archer", reseeded.HeroOf(reseeded.Enemy).TargetEnemy!.Id);
        Assert.NotEqual(hashes, otherHashes);
        Assert.Same(reseeded.Player, reseeded.Data.GameModeStatus.WinningTeam);
    }

    [Fact]
    public void The_second_battle_of_a_world_continues_its_counters_and_repeats_in_a_second_world()
    {
        var first = SecondBattleHashes();
        var second = SecondBattleHashes();

        Assert.Equal(first.Second, second.Second);
        Assert.NotEqual(first.First, first.Second);
    }

    private static (List<int> First, List<int> Second) SecondBattleHashes()
    {
        var battle = Skirmish(seed: 0);
        var firstBattle = Fight(battle, out _).ToList();
        battle.ResetBattle();
        BattleBuilder.Spawn(battle, army => army.Champion("knight", 1, 1).Champion("archer", 3, 0, level: 2).Hero("warden"), battle.Player);
        BattleBuilder.Spawn(battle, army => army.Champion("orc", 2, 6).Champion("troll", 5, 7, level: 3).Hero("warlord"), battle.Enemy);
        var secondBattle = Fight(battle, out _).ToList();
        return (firstBattle, secondBattle);
    }

    private static TestBattle Skirmish(int seed) => new BattleBuilder()
        .OnBoard(8, 8)
        .WithSeed(seed)
        .WithPlayerArmy(army => army.Champion("knight", 1, 1).Champion("archer", 3, 0, level: 2).Champion("squire", 6, 1).Hero("warden"))
        .WithEnemyArmy(army => army.Champion("orc", 2, 6).Champion("troll", 5, 7, level: 3).Hero("warlord"))
        .Build();

    /// <summary>
    /// Two pre-battle frames, three battle frames, the orc killed, three more frames, the troll
    /// killed, then frames until the battle has ended; returns the battle's frame hashes.
    /// </summary>
    private static IReadOnlyList<int> Fight(TestBattle battle, out int framesAfterLastKill)
    {
        battle.Run(2);
        battle.StartBattle();
        battle.Run(3);
        battle.Kill(battle.Champion("orc"));
        battle.Run(3);
        battle.Kill(battle.Champion("troll"));
        framesAfterLastKill = battle.RunUntilEnd(200);
        return battle.Simulation.StateVerifier.CurrentSession!.VerificationHashes;
    }
}
