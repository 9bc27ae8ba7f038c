using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Xunit.Abstractions;

namespace Data.Tests.Content;

/// <summary>Battles between armies drawn from the shipped content, fought to their end the way the game drives them.</summary>
[Collection(SimulationCountersCollection.Name)]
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
        using var simulation = new BattleSimulation(new BattleParams
        {
            TicksPerSeconds = TicksPerSecond,
            RandomSeed = seed,
            BoardDataId = new BoardDataId("Board01", _content.Configurations.GetBoardSpecification("Board01")),
            BattleSpecification = new BattleSpecification { ManaOnDealDamage = 7, ManaOnReceiveDamage = 9, MaxManaGainOnDealDamage = 10, MaxManaGainOnReceiveDamage = 70 },
            AllSynergies = _content.Configurations.GetAllSynergies(),
        });
        simulation.StartSimulation();
        var player = simulation.EntityFactory.CreateTeam("player");
        var enemy = simulation.EntityFactory.CreateTeam("enemy");
        var heroLevel = draw.Next(3, 7);
        var championLevel = draw.Next(1, 17);
        SpawnArmy(simulation, player, draw, heroLevel, sameLevels ? championLevel : draw.Next(1, 17), bottom: true);
        SpawnArmy(simulation, enemy, draw, heroLevel, sameLevels ? championLevel : draw.Next(1, 17), bottom: false);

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

        output.WriteLine($"seed {seed}: {frames / (double)TicksPerSecond:0.0} s, player {player.AliveChampionsCounter} alive, enemy {enemy.AliveChampionsCounter} alive");
        Assert.Equal(SimulationState.EndBattle, simulation.SimulationSystemData.SimulationState);
        var status = simulation.SimulationSystemData.GameModeStatus;
        Assert.True(status.BattleEnded);
        Assert.True(player.AliveChampionsCounter == 0 || enemy.AliveChampionsCounter == 0, "The battle ended with both sides standing");
        if (sameLevels) Assert.True(frames >= 5 * TicksPerSecond, $"An even battle was over in {frames} frames");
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
