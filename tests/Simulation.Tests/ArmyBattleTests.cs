using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests;

/// <summary>
/// Two armies of four champions fight on their own until one side has fallen: every system of the
/// battle group takes part (movement, targets, paths, attacks, projectiles, the game mode). Each
/// battle is fought twice, in two fresh worlds, and both runs must give the pinned outcome.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class ArmyBattleTests
{
    /// <summary>Every 50th frame hash is pinned, and a digest of all of them (see <see cref="Digest"/>).</summary>
    private const int SampleEvery = 50;

    /// <summary>
    /// Golden outcome of <see cref="MeleeBattle"/>. A change that moves it must say why. The enemy
    /// wins; its ogre ends the battle unhurt.
    /// </summary>
    private static readonly Golden MeleeGolden = new(
        "enemy",
        Frames: 1107,
        Digest: -290524132,
        Samples:
        [
            -189169119, 1283984721, 47822696, 340000492, -864441790, -1835228245,
            2010840513, 1817701177, -1843378824, -1753528570, 500087925, 1996138977,
            820505006, 185618950, 1543199339, -1001608093, 1419912146, 521002915,
            -1435069946, -1517722898, -343790613, 660127403, -1783659829,
        ]);

    /// <summary>Golden outcome of <see cref="MixedBattle"/>. A change that moves it must say why. The player's archer and mage outlast the enemy.</summary>
    private static readonly Golden MixedGolden = new(
        "player",
        Frames: 926,
        Digest: 1303742047,
        Samples:
        [
            1431726578, -1354007944, -259079152, 330078841, -1753229348, -540095418,
            -642303284, -2114227862, -253335388, 732018957, 2082499519, -1012272176,
            -1226411532, 795866849, 685438027, -1988965996, -72296218, 657484274,
            -620464178,
        ]);

    [Fact]
    public void Two_melee_armies_fight_to_the_golden_end()
    {
        var first = Fight(MeleeBattle());
        var second = Fight(MeleeBattle());

        AssertGolden(MeleeGolden, first);
        AssertSameBattle(first, second);
    }

    [Fact]
    public void Two_mixed_melee_and_range_armies_fight_to_the_golden_end()
    {
        var first = Fight(MixedBattle());
        var second = Fight(MixedBattle());

        AssertGolden(MixedGolden, first);
        AssertSameBattle(first, second);
    }

    private static void AssertGolden(Golden golden, Fought fought)
    {
        Assert.Equal(golden.Winner, fought.Winner);
        Assert.Equal(golden.Frames, fought.Frames);
        Assert.Equal(golden.Samples, fought.Hashes.Where((_, frame) => frame % SampleEvery == 0));
        Assert.Equal(golden.Digest, Digest(fought.Hashes));
    }

    private static void AssertSameBattle(Fought first, Fought second)
    {
        Assert.Equal(first.Winner, second.Winner);
        Assert.Equal(first.Frames, second.Frames);
        Assert.Equal(first.Hashes, second.Hashes);
    }

    /// <summary>Two pre-battle frames, then frames until the battle has ended: the winning team, the frames fought and every frame hash.</summary>
    private static Fought Fight(TestBattle battle)
    {
        battle.Run(2);
        battle.StartBattle();
        int frames = battle.RunUntilEnd(10 * 60 * 60);
        var hashes = battle.Simulation.StateVerifier.CurrentSession!.VerificationHashes.ToList();
        return new Fought(battle.Data.GameModeStatus.WinningTeam!.TeamId!, frames, hashes);
    }

    /// <summary>An order-sensitive fold of every frame hash: h = h × 31 + hash, wrapping.</summary>
    private static int Digest(List<int> hashes)
    {
        int digest = 17;
        foreach (int hash in hashes)
            digest = unchecked((digest * 31) + hash);
        return digest;
    }

    private static TestBattle MeleeBattle() => new BattleBuilder()
        .WithPlayerArmy(army => army
            .Champion("knight", 1, 1, specification: Melee(1, attack: 12, health: 160, rate: Fix.One, defense: 20))
            .Champion("squire", 3, 1, specification: Melee(2, attack: 9, health: 120, rate: Fix.FromRaw(78643), critical: 25))
            .Champion("paladin", 4, 0, level: 2, specification: Melee(3, attack: 10, health: 140, rate: Fix.FromRaw(52429), defense: 30))
            .Champion("duelist", 6, 1, specification: Melee(4, attack: 14, health: 100, rate: Fix.FromRaw(91750), drop: 40)))
        .WithEnemyArmy(army => army
            .Champion("orc", 1, 6, specification: Melee(5, attack: 13, health: 150, rate: Fix.One, defense: 10))
            .Champion("troll", 3, 7, level: 2, specification: Melee(6, attack: 15, health: 200, rate: Fix.FromRaw(45875), defense: 5))
            .Champion("goblin", 5, 6, specification: Melee(7, attack: 8, health: 90, rate: Fix.FromRaw(104858), critical: 30))
            .Champion("ogre", 6, 7, specification: Melee(8, attack: 18, health: 180, rate: Fix.FromRaw(39322), defense: 15)))
        .Build();

    private static TestBattle MixedBattle() => new BattleBuilder()
        .WithPlayerArmy(army => army
            .Champion("knight", 2, 1, level: 2, specification: Melee(11, attack: 12, health: 160, rate: Fix.One, defense: 20))
            .Champion("archer", 1, 0, level: 2, specification: Ranged(12, attack: 11, health: 90, range: 3, rate: Fix.FromRaw(72090), Arrow(ricochets: 0)))
            .Champion("paladin", 5, 1, level: 2, specification: Melee(13, attack: 10, health: 140, rate: Fix.FromRaw(52429), defense: 30))
            .Champion("mage", 6, 0, specification: Ranged(14, attack: 9, health: 80, range: 4, rate: Fix.FromRaw(58982), Arrow(ricochets: 1))))
        .WithEnemyArmy(army => army
            .Champion("orc", 2, 6, specification: Melee(15, attack: 13, health: 150, rate: Fix.One, defense: 10))
            .Champion("hunter", 1, 7, specification: Ranged(16, attack: 12, health: 85, range: 3, rate: Fix.One, Arrow(ricochets: 0), critical: 20))
            .Champion("troll", 5, 6, level: 2, specification: Melee(17, attack: 15, health: 200, rate: Fix.FromRaw(45875), defense: 5))
            .Champion("shaman", 6, 7, specification: Ranged(18, attack: 10, health: 75, range: 4, rate: Fix.FromRaw(52429), Arrow(ricochets: 2))))
        .Build();

    /// <summary>A homing arrow that ends on its hit unless it has a ricochet left.</summary>
    private static ProjectileSpecification Arrow(int ricochets) => new()
    {
        Guid = 90 + ricochets,
        Speed = 6,
        FollowTarget = true,
        DestroyOnHit = true,
        RicochetAmount = ricochets,
    };

    /// <summary>A melee fighter with a 0.3 s wind-up (raw 19661).</summary>
    private static ChampionSpecification Melee(int id, int attack, int health, Fix rate, int defense = 0, int critical = 0, int drop = 0) =>
        TestSpecifications.Champion(
            attack, health, guid: 100 * id, defense: defense, attackRatePerSecond: rate, criticalHitChance: critical, dropEnemyDefense: drop,
            attackSpecification: new MeleeAttackSpecification { Guid = 1000 + id, Delay = Fix.FromRaw(19661) });

    /// <summary>A ranged fighter with a 0.4 s wind-up (raw 26214).</summary>
    private static ChampionSpecification Ranged(int id, int attack, int health, int range, Fix rate, ProjectileSpecification projectile, int critical = 0) =>
        TestSpecifications.Champion(
            attack, health, guid: 100 * id, attackRange: range, attackRatePerSecond: rate, criticalHitChance: critical,
            attackSpecification: new RangeAttackSpecification { Guid = 1000 + id, Delay = Fix.FromRaw(26214), ProjectileSpecification = projectile });

    private sealed record Golden(string Winner, int Frames, int Digest, int[] Samples);

    private sealed record Fought(string Winner, int Frames, List<int> Hashes);
}
