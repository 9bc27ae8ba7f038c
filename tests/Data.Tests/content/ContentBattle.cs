using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Verification;
using Tessarine.Testing.Content;
using Tessarine.Testing.Determinism;

namespace Data.Tests.Content;

/// <summary>A battle world on the shipped content's board, driven the way the game drives it, with the armies the tests spawn.</summary>
public sealed class ContentBattle : IDisposable
{
    public const int TicksPerSecond = 60;

    private readonly GameContent _content;
    private readonly List<string> _playerArmy = [];
    private readonly List<string> _enemyArmy = [];

    public ContentBattle(GameContent content, int seed)
    {
        _content = content;
        Seed = seed;
        Simulation = new BattleSimulation(new BattleParams
        {
            TicksPerSeconds = TicksPerSecond,
            RandomSeed = seed,
            BoardDataId = new BoardDataId("Board01", content.Configurations.GetBoardSpecification("Board01")),
            BattleSpecification = new BattleSpecification { ManaOnDealDamage = 7, ManaOnReceiveDamage = 9, MaxManaGainOnDealDamage = 10, MaxManaGainOnReceiveDamage = 70 },
            AllSynergies = content.Configurations.GetAllSynergies(),
        });
        Simulation.StartSimulation();
        Player = Simulation.EntityFactory.CreateTeam("player");
        Enemy = Simulation.EntityFactory.CreateTeam("enemy");
    }

    public int Seed { get; }

    public BattleSimulation Simulation { get; }

    public TeamComponent Player { get; }

    public TeamComponent Enemy { get; }

    public List<ChampionComponent> Champions { get; } = [];

    public bool Ended => Simulation.SimulationSystemData.SimulationState == SimulationState.EndBattle;

    /// <summary>
    /// Two random armies drawn from <paramref name="seed"/>: a hero level from 3 to 6 shared by both sides, champion
    /// levels from 1 to 16 (one for both sides when <paramref name="sameLevels"/>), each army on random tiles of its half.
    /// </summary>
    public static ContentBattle RandomArmies(GameContent content, int seed, bool sameLevels)
    {
        var battle = new ContentBattle(content, seed);
        var draw = new Random(seed);
        var heroLevel = draw.Next(3, 7);
        var championLevel = draw.Next(1, 17);
        battle.SpawnRandomArmy(battle.Player, draw, heroLevel, sameLevels ? championLevel : draw.Next(1, 17), bottom: true);
        battle.SpawnRandomArmy(battle.Enemy, draw, heroLevel, sameLevels ? championLevel : draw.Next(1, 17), bottom: false);
        return battle;
    }

    public void SpawnChampion(TeamComponent team, string id, int x, int y, int level, FixVec2 forward)
    {
        var entity = Simulation.EntityFactory.CreateChampion(x, y, forward, team, id, _content.Configurations.GetChampionSpecification(id), level);
        Champions.Add(entity.Get<ChampionComponent>());
        (team == Player ? _playerArmy : _enemyArmy).Add(id);
    }

    public void SpawnHero(TeamComponent team, string id, int level) =>
        Simulation.EntityFactory.CreateHero(id, _content.Configurations.GetHeroSpecification(id), team, level);

    /// <summary>Two pre-battle frames, the pre-battle signal, then battle frames to the end or to <paramref name="maxSeconds"/>; returns the battle frames run.</summary>
    public int Fight(int maxSeconds)
    {
        StartBattle();
        var frames = 0;
        while (Simulation.SimulationSystemData.SimulationState == SimulationState.Battle && frames < maxSeconds * TicksPerSecond)
        {
            Frame();
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// Fights the battle, not yet started, to battle frame <paramref name="frame"/> (from 0) and gives the frame hash terms
    /// there and at the frame before, so a golden difference can name the object whose term changed.
    /// </summary>
    public FrameTermsAround TermsAround(int frame)
    {
        StartBattle();
        IReadOnlyList<FrameHashTerm> before = [];
        IReadOnlyList<FrameHashTerm> at = [];
        for (var i = 0; i <= frame && Simulation.SimulationSystemData.SimulationState == SimulationState.Battle; i++)
        {
            Simulation.Tick();
            if (i == frame - 1) before = FrameHashTerms.Collect(Simulation.SimulationSystemData.EcsWorld);
            if (i == frame) at = FrameHashTerms.Collect(Simulation.SimulationSystemData.EcsWorld);
            Simulation.EndFrame();
        }
        return new FrameTermsAround(before, at);
    }

    /// <summary>The battle's frame hashes so far.</summary>
    public List<int> Hashes() => [.. Simulation.StateVerifier.CurrentSession!.VerificationHashes];

    /// <summary>The seed, both armies and who still stands, for a failure message.</summary>
    public string Describe()
    {
        var standing = Champions.Where(champion => !champion.IsDead()).Select(champion => champion.Id);
        return $"seed {Seed}: {string.Join(", ", _playerArmy)} against {string.Join(", ", _enemyArmy)}; standing: {string.Join(", ", standing)}";
    }

    public void Dispose() => Simulation.Dispose();

    /// <summary>A hero, as many distinct champions as the hero's level allows on free tiles of the team's half, and two artifacts.</summary>
    private void SpawnRandomArmy(TeamComponent team, Random draw, int heroLevel, int championLevel, bool bottom)
    {
        var champions = _content.Catalogs.ChampionsCatalog.GetAllEntries().OrderBy(_ => draw.Next()).Take(heroLevel).ToList();
        var tiles = Enumerable.Range(0, 32).OrderBy(_ => draw.Next()).Take(champions.Count).ToList();
        var forward = bottom ? FixVec2.UnitY : new FixVec2(0, -1);
        for (var i = 0; i < champions.Count; i++)
            SpawnChampion(team, champions[i].Id!, tiles[i] % 8, tiles[i] / 8 + (bottom ? 0 : 4), championLevel, forward);
        var heroes = _content.Catalogs.HeroesCatalog.GetAllEntries();
        SpawnHero(team, heroes[draw.Next(heroes.Count)].Id!, heroLevel);
        foreach (var artifact in _content.Catalogs.ArtifactsCatalog.GetAllEntries().OrderBy(_ => draw.Next()).Take(2))
        {
            var specification = _content.Configurations.GetArtifactSpecificationConfig(artifact.Id!).GetData();
            if (specification.GetTierSpecification(draw.Next(1, 4)) is { } tier) Simulation.EntityFactory.CreateArtifact(team, tier, specification, artifact.Id!);
        }
    }

    /// <summary>Two pre-battle frames, the pre-battle signal, then the switch to the battle.</summary>
    private void StartBattle()
    {
        Frame();
        Frame();
        Simulation.Signals.DispatchPreBattleStartTriggeredSignal();
        Simulation.SimulationSystemData.SetSimulationState(SimulationState.Battle);
    }

    private void Frame()
    {
        Simulation.Tick();
        Simulation.EndFrame();
    }
}
