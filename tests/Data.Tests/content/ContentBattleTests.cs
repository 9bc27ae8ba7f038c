using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Tessarine.Testing;
using Tessarine.Testing.Content;
using Tessarine.Testing.Determinism;
using Xunit.Abstractions;

namespace Data.Tests.Content;

/// <summary>Battles between armies drawn from the shipped content, fought to their end the way the game drives them.</summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class ContentBattleTests(ContentTests.Loaded loaded, ITestOutputHelper output) : IClassFixture<ContentTests.Loaded>
{
    private const int TicksPerSecond = 60;

    /// <summary>No battle of the game should run longer than this.</summary>
    private const int MaxBattleSeconds = 90;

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
        var draw = new Random(seed);
        using var simulation = CreateSimulation(seed);
        var player = simulation.EntityFactory.CreateTeam("player");
        var enemy = simulation.EntityFactory.CreateTeam("enemy");
        var heroLevel = draw.Next(3, 7);
        var championLevel = draw.Next(1, 17);
        SpawnArmy(simulation, player, draw, heroLevel, sameLevels ? championLevel : draw.Next(1, 17), bottom: true);
        SpawnArmy(simulation, enemy, draw, heroLevel, sameLevels ? championLevel : draw.Next(1, 17), bottom: false);

        var frames = Fight(simulation).Count;

        output.WriteLine($"seed {seed}: {frames / (double)TicksPerSecond:0.0} s, player {player.AliveChampionsCounter} alive, enemy {enemy.AliveChampionsCounter} alive");
        Assert.Equal(SimulationState.EndBattle, simulation.SimulationSystemData.SimulationState);
        var status = simulation.SimulationSystemData.GameModeStatus;
        Assert.True(status.BattleEnded);
        Assert.True(player.AliveChampionsCounter == 0 || enemy.AliveChampionsCounter == 0, "The battle ended with both sides standing");
        if (sameLevels) Assert.True(frames >= 5 * TicksPerSecond, $"An even battle was over in {frames} frames");
    }

    /// <summary>
    /// One fixed battle of the shipped content, pinned frame by frame: the first champions of the catalogue on
    /// fixed tiles against the next ones, the two starting heroes, seed 0. Its golden file changes only when
    /// the content or the rules change, in a commit that says why.
    /// </summary>
    [Fact]
    public void A_fixed_battle_of_the_content_keeps_its_frame_hashes()
    {
        using var simulation = CreateSimulation(seed: 0);
        var player = simulation.EntityFactory.CreateTeam("player");
        var enemy = simulation.EntityFactory.CreateTeam("enemy");
        var champions = _content.Catalogs.ChampionsCatalog.GetAllEntries();
        var heroes = _content.Catalogs.HeroesCatalog.GetAllEntries();
        for (var i = 0; i < 4; i++)
        {
            SpawnChampion(simulation, player, champions[i].Id!, x: 1 + 2 * i, y: 1, level: 3, forward: FixVec2.UnitY);
            SpawnChampion(simulation, enemy, champions[4 + i].Id!, x: 6 - 2 * i, y: 6, level: 3, forward: new FixVec2(0, -1));
        }
        simulation.EntityFactory.CreateHero(heroes[0].Id!, _content.Configurations.GetHeroSpecification(heroes[0].Id!), player, 4);
        simulation.EntityFactory.CreateHero(heroes[1].Id!, _content.Configurations.GetHeroSpecification(heroes[1].Id!), enemy, 4);

        var hashes = Fight(simulation);

        Assert.Equal(SimulationState.EndBattle, simulation.SimulationSystemData.SimulationState);
        Assert.Null(GoldenHashes.Compare("content-battle-4v4", hashes));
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
        using var simulation = CreateSimulation(seed: heroIndex);
        var player = simulation.EntityFactory.CreateTeam("player");
        var enemy = simulation.EntityFactory.CreateTeam("enemy");
        var champions = _content.Catalogs.ChampionsCatalog.GetAllEntries();
        for (var i = 0; i < 3; i++)
        {
            SpawnChampion(simulation, player, champions[(heroIndex * 5 + i) % champions.Count].Id!, x: 2 + 2 * i, y: 2, level: 2, forward: FixVec2.UnitY);
            SpawnChampion(simulation, enemy, champions[(heroIndex * 5 + 10 + i) % champions.Count].Id!, x: 5 - 2 * i, y: 5, level: 2, forward: new FixVec2(0, -1));
        }
        var hero = heroes[heroIndex];
        var opponent = heroes[(heroIndex + 1) % heroes.Count];
        simulation.EntityFactory.CreateHero(hero.Id!, _content.Configurations.GetHeroSpecification(hero.Id!), player, 6);
        simulation.EntityFactory.CreateHero(opponent.Id!, _content.Configurations.GetHeroSpecification(opponent.Id!), enemy, 6);

        Fight(simulation);

        Assert.Equal(SimulationState.EndBattle, simulation.SimulationSystemData.SimulationState);
    }

    private BattleSimulation CreateSimulation(int seed)
    {
        var simulation = new BattleSimulation(new BattleParams
        {
            TicksPerSeconds = TicksPerSecond,
            RandomSeed = seed,
            BoardDataId = new BoardDataId("Board01", _content.Configurations.GetBoardSpecification("Board01")),
            BattleSpecification = new BattleSpecification { ManaOnDealDamage = 7, ManaOnReceiveDamage = 9, MaxManaGainOnDealDamage = 10, MaxManaGainOnReceiveDamage = 70 },
            AllSynergies = _content.Configurations.GetAllSynergies(),
        });
        simulation.StartSimulation();
        return simulation;
    }

    private void SpawnChampion(BattleSimulation simulation, TeamComponent team, string id, int x, int y, int level, FixVec2 forward) =>
        simulation.EntityFactory.CreateChampion(x, y, forward, team, id, _content.Configurations.GetChampionSpecification(id), level);

    /// <summary>Two pre-battle frames, the pre-battle signal, then battle frames to the end; returns the battle's frame hashes.</summary>
    private static List<int> Fight(BattleSimulation simulation)
    {
        Frame(simulation);
        Frame(simulation);
        simulation.Signals.DispatchPreBattleStartTriggeredSignal();
        simulation.SimulationSystemData.SetSimulationState(SimulationState.Battle);
        var frames = 0;
        while (simulation.SimulationSystemData.SimulationState == SimulationState.Battle && frames < MaxBattleSeconds * TicksPerSecond)
        {
            Frame(simulation);
            frames++;
        }
        return [.. simulation.StateVerifier.CurrentSession!.VerificationHashes];
    }

    /// <summary>A hero, as many distinct champions as the hero's level allows on free tiles of the team's half, and two artifacts.</summary>
    private void SpawnArmy(BattleSimulation simulation, TeamComponent team, Random draw, int heroLevel, int championLevel, bool bottom)
    {
        var factory = simulation.EntityFactory;
        var champions = _content.Catalogs.ChampionsCatalog.GetAllEntries().OrderBy(_ => draw.Next()).Take(heroLevel).ToList();
        var tiles = Enumerable.Range(0, 32).OrderBy(_ => draw.Next()).Take(champions.Count).ToList();
        var forward = bottom ? FixVec2.UnitY : new FixVec2(0, -1);
        for (var i = 0; i < champions.Count; i++)
        {
            var (x, y) = (tiles[i] % 8, tiles[i] / 8 + (bottom ? 0 : 4));
            factory.CreateChampion(x, y, forward, team, champions[i].Id!, _content.Configurations.GetChampionSpecification(champions[i].Id!), championLevel);
        }
        var heroes = _content.Catalogs.HeroesCatalog.GetAllEntries();
        var hero = heroes[draw.Next(heroes.Count)];
        factory.CreateHero(hero.Id!, _content.Configurations.GetHeroSpecification(hero.Id!), team, heroLevel);
        foreach (var artifact in _content.Catalogs.ArtifactsCatalog.GetAllEntries().OrderBy(_ => draw.Next()).Take(2))
        {
            var specification = _content.Configurations.GetArtifactSpecificationConfig(artifact.Id!).GetData();
            if (specification.GetTierSpecification(draw.Next(1, 4)) is { } tier) factory.CreateArtifact(team, tier, specification, artifact.Id!);
        }
    }

    private static void Frame(BattleSimulation simulation)
    {
        simulation.Tick();
        simulation.EndFrame();
    }
}
