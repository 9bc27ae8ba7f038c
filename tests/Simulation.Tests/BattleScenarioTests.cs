namespace Quenlark.Tessarine.Simulation.Tests;

/// <summary>
/// Whole battles through the factory and the tick loop. The enemy's champions are killed between
/// frames the way the damage pipeline kills (health 0, then the death signal); the game mode then
/// ends the battle one simulated second after the last death.
/// </summary>
[Collection(SimulationCountersCollection.Name)]
public sealed class BattleScenarioTests
{
    /// <summary>
    /// The frame hashes of <see cref="Skirmish"/> with seed 0. A change that moves them must say why.
    /// Frame 1 holds the battle-start event; the kills re-target champions and the heroes redraw;
    /// every frame differs because the living champions' attack cooldowns keep running down while
    /// no enemy is in reach.
    /// </summary>
    private static readonly int[] GoldenHashes =
    [
        -1892589329, 621637769, -994689187, 1367813779, 1970785779, 23395555,
        -1668994598, -1552460834, -1871093230, 630365046, 337106762, -1072036850,
        597166978, -1349906970, 1193560890, 1828688574, -213591630, 1437297302,
        -708038230, -123490066, 637497634, -2041982714, -1692549862, -1407006050,
        1717974098, -587426122, -1592918262, 2041185358, -20212798, 775160614,
        -1534900358, 1836459646, -734534926, 776092630, -920515990, -2109169362,
        -4907934, -539447994, 1226112346, 1115297374, -259754606, -497424138,
        -1761682230, 1731709838, 233945346, 287778150, -763856198, 2116024894,
        1011439410, -1005397482, -1635276758, -1820170130, 1584380578, -1979938682,
        1215783578, -1533484258, 1040386514, 1740319798, 592082570, -469694002,
        -2111542462, -652754266, 1655601402, -518821890, -1470647182,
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
