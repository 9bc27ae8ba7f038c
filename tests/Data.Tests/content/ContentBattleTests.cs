using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Tessarine.Testing;
using Tessarine.Testing.Content;
using Tessarine.Testing.Determinism;
using Xunit.Abstractions;

namespace Data.Tests.Content;

/// <summary>Battles between armies drawn from the shipped content, fought to their end the way the game drives them.</summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class ContentBattleTests(ContentTests.Loaded loaded, ITestOutputHelper output) : IClassFixture<ContentTests.Loaded>
{
    private const int TicksPerSecond = ContentBattle.TicksPerSecond;

    /// <summary>No battle of the game should run longer than this.</summary>
    private const int MaxBattleSeconds = 90;

    /// <summary>A battle still going after this long never ends: nobody left standing can hurt the other side.</summary>
    private const int NeverEndingSeconds = 600;

    private readonly GameContent _content = loaded.Content;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void Random_armies_of_the_content_fight_to_an_end_in_a_sane_time(int seed, bool sameLevels)
    {
        using var battle = ContentBattle.RandomArmies(_content, seed, sameLevels);

        var frames = battle.Fight(MaxBattleSeconds);

        output.WriteLine($"seed {seed}: {frames / (double)TicksPerSecond:0.0} s, player {battle.Player.AliveChampionsCounter} alive, enemy {battle.Enemy.AliveChampionsCounter} alive");
        Assert.True(battle.Ended, battle.Describe());
        Assert.True(battle.Simulation.SimulationSystemData.GameModeStatus.BattleEnded);
        Assert.True(battle.Player.AliveChampionsCounter == 0 || battle.Enemy.AliveChampionsCounter == 0, "The battle ended with both sides standing");
        if (sameLevels) Assert.True(frames >= 5 * TicksPerSecond, $"An even battle was over in {frames} frames");
    }

    /// <summary>
    /// Ten thousand battles between random armies, half of them at one champion level for both sides, fought
    /// without frame hashes on every core: each must end. One that does not names its armies and who is left.
    /// </summary>
    [Fact]
    public void Ten_thousand_random_armies_of_the_content_all_fight_to_an_end()
    {
        const int battles = 10_000;
        var unended = new System.Collections.Concurrent.ConcurrentBag<string>();
        var overLong = 0;
        var started = System.Diagnostics.Stopwatch.StartNew();

        Parallel.For(0, battles, seed =>
        {
            using var battle = ContentBattle.RandomArmies(_content, seed, sameLevels: seed % 2 == 0);
            battle.Simulation.StateVerifier.Enabled = false;
            var frames = battle.Fight(NeverEndingSeconds);
            if (!battle.Ended) unended.Add(battle.Describe());
            else if (frames > MaxBattleSeconds * TicksPerSecond) Interlocked.Increment(ref overLong);
        });

        output.WriteLine($"{battles} battles in {started.Elapsed.TotalSeconds:0.0} s; {overLong} ended after more than {MaxBattleSeconds} s");
        Assert.True(unended.IsEmpty, $"{unended.Count} battles did not end within {NeverEndingSeconds} s:\n{string.Join("\n", unended.Take(10))}");
    }

    /// <summary>
    /// One fixed battle of the shipped content, pinned frame by frame: the first champions of the catalogue on
    /// fixed tiles against the next ones, the two starting heroes, seed 0. Its golden file changes only when
    /// the content or the rules change, in a commit that says why.
    /// </summary>
    [Fact]
    public void A_fixed_battle_of_the_content_keeps_its_frame_hashes()
    {
        using var battle = FixedBattle();

        battle.Fight(MaxBattleSeconds);

        Assert.Equal(SimulationState.EndBattle, battle.Simulation.SimulationSystemData.SimulationState);
        var difference = GoldenHashes.Compare("content-battle-4v4", battle.Hashes(), frame =>
        {
            using var again = FixedBattle();
            return again.TermsAround(frame);
        });
        Assert.True(difference is null, difference);
    }

    /// <summary>The first champions of the catalogue on fixed tiles against the next ones, the two starting heroes, seed 0.</summary>
    private ContentBattle FixedBattle()
    {
        var battle = new ContentBattle(_content, seed: 0);
        var champions = _content.Catalogs.ChampionsCatalog.GetAllEntries();
        var heroes = _content.Catalogs.HeroesCatalog.GetAllEntries();
        for (var i = 0; i < 4; i++)
        {
            battle.SpawnChampion(battle.Player, champions[i].Id!, x: 1 + 2 * i, y: 1, level: 3, forward: FixVec2.UnitY);
            battle.SpawnChampion(battle.Enemy, champions[4 + i].Id!, x: 6 - 2 * i, y: 6, level: 3, forward: new FixVec2(0, -1));
        }
        battle.SpawnHero(battle.Player, heroes[0].Id!, 4);
        battle.SpawnHero(battle.Enemy, heroes[1].Id!, 4);
        return battle;
    }

    /// <summary>Every hero's passive and triggered abilities run through a whole battle (the random battles may miss a hero).</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_hero_fights_a_whole_battle(int heroIndex)
    {
        var heroes = _content.Catalogs.HeroesCatalog.GetAllEntries();
        Assert.Equal(4, heroes.Count);
        using var battle = new ContentBattle(_content, seed: heroIndex);
        var champions = _content.Catalogs.ChampionsCatalog.GetAllEntries();
        for (var i = 0; i < 3; i++)
        {
            battle.SpawnChampion(battle.Player, champions[(heroIndex * 5 + i) % champions.Count].Id!, x: 2 + 2 * i, y: 2, level: 2, forward: FixVec2.UnitY);
            battle.SpawnChampion(battle.Enemy, champions[(heroIndex * 5 + 10 + i) % champions.Count].Id!, x: 5 - 2 * i, y: 5, level: 2, forward: new FixVec2(0, -1));
        }
        battle.SpawnHero(battle.Player, heroes[heroIndex].Id!, 6);
        battle.SpawnHero(battle.Enemy, heroes[(heroIndex + 1) % heroes.Count].Id!, 6);

        battle.Fight(MaxBattleSeconds);

        Assert.Equal(SimulationState.EndBattle, battle.Simulation.SimulationSystemData.SimulationState);
    }
}
