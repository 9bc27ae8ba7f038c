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
    /// Frame 1 holds the battle-start event; champions set out toward their enemies from the third
    /// battle frame; the kills re-target champions and the heroes redraw; after the last kill the
    /// player's champions finish the steps they are on and then nothing in the world changes until
    /// the battle ends (the end timer is the game mode's own and not hashed).
    /// </summary>
    private static readonly int[] GoldenHashes =
    [
        -68649458, 1831228352, -566172459, 65309999, 217580911, 1201508047,
        -1798236706, -1036091002, 808927918, -1075748602, 1688392190, -1965305242,
        2060546542, -929209946, -286967778, -343946810, 2029943982, -1113736890,
        1151799294, 2016168934, 1081129966, 19724198, -905487522, -1230320890,
        -1187118802, -719450490, -2105666690, -1845003930, 1903619822, -404895450,
        -1431047650, -916269370, -1643818450, 866988784, 1768926534, -860310962,
        2038359334, -1381138466, -594169850, -1234846002, 703112870, -1545450562,
        -1687296314, 1218861774, 706487078, 1097894366, -1038767354, 1899508558,
        155615526, 1918313726, -1120826554, -1638947122, 1987037222, 698173278,
        1534871174, -677948338, -1711159770, 497535598, 1066279774, -2011504794,
        .. Enumerable.Repeat(312205158, 5),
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
