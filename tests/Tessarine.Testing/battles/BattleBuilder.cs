using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;

namespace Tessarine.Testing.Battles;

/// <summary>
/// Builds headless battles for tests: "a battle with these two armies on this board, seed 0".
/// <see cref="Build"/> starts the simulation, creates the player's and the enemy's team, then spawns
/// the player's army and the enemy's army through the entity factory (champions in the order given,
/// then the hero), like the game before a battle.
/// </summary>
public sealed class BattleBuilder
{
    private readonly Army _player = new();
    private readonly Army _enemy = new();
    private int _width = 8;
    private int _height = 8;
    private Fix _tileSize = Fix.One;
    private int _seed;
    private int _ticksPerSecond = 60;
    private readonly OrderedDictionary<string, SynergySpecification> _synergies = [];

    public BattleBuilder OnBoard(int width, int height, Fix? tileSize = null)
    {
        _width = width;
        _height = height;
        _tileSize = tileSize ?? Fix.One;
        return this;
    }

    public BattleBuilder WithSeed(int seed)
    {
        _seed = seed;
        return this;
    }

    public BattleBuilder WithTicksPerSecond(int ticksPerSecond)
    {
        _ticksPerSecond = ticksPerSecond;
        return this;
    }

    /// <summary>Adds a synergy to the game's catalogue, after those added before.</summary>
    public BattleBuilder WithSynergy(string id, SynergySpecification synergy)
    {
        _synergies.Add(id, synergy);
        return this;
    }

    public BattleBuilder WithPlayerArmy(Action<Army> army)
    {
        army(_player);
        return this;
    }

    public BattleBuilder WithEnemyArmy(Action<Army> army)
    {
        army(_enemy);
        return this;
    }

    public BattleParams BuildParams() => new()
    {
        TicksPerSeconds = _ticksPerSecond,
        RandomSeed = _seed,
        BoardDataId = new BoardDataId("test-board", new BoardSpecification { Guid = 1, Width = _width, Height = _height, TileSize = _tileSize }),
        BattleSpecification = new BattleSpecification
        {
            Guid = 2,
            ManaOnDealDamage = 7,
            ManaOnReceiveDamage = 9,
            MaxManaGainOnDealDamage = 10,
            MaxManaGainOnReceiveDamage = 70,
        },
        AllSynergies = new OrderedDictionary<string, SynergySpecification>(_synergies),
    };

    public TestBattle Build()
    {
        var simulation = new BattleSimulation(BuildParams());
        simulation.StartSimulation();
        var battle = new TestBattle(
            simulation,
            simulation.EntityFactory.CreateTeam("player"),
            simulation.EntityFactory.CreateTeam("enemy"));
        _player.Spawn(battle, battle.Player, FixVec2.UnitY);
        _enemy.Spawn(battle, battle.Enemy, new FixVec2(0, -1));
        return battle;
    }

    /// <summary>Spawns another army into a built battle, e.g. for the next battle after a reset.</summary>
    public static void Spawn(TestBattle battle, Action<Army> army, TeamComponent team)
    {
        var spawned = new Army();
        army(spawned);
        spawned.Spawn(battle, team, ReferenceEquals(team, battle.Player) ? FixVec2.UnitY : new FixVec2(0, -1));
    }

    /// <summary>One side's champions and hero.</summary>
    public sealed class Army
    {
        private readonly List<(string Id, int X, int Y, int Level, ChampionSpecification Specification)> _champions = [];
        private (string Id, int Level, HeroSpecification Specification)? _hero;

        public Army Champion(string id, int x, int y, int level = 1, ChampionSpecification? specification = null)
        {
            _champions.Add((id, x, y, level, specification ?? TestSpecifications.Champion()));
            return this;
        }

        public Army Hero(string id, int level = 1, HeroSpecification? specification = null)
        {
            _hero = (id, level, specification ?? TestSpecifications.Hero());
            return this;
        }

        internal void Spawn(TestBattle battle, TeamComponent team, FixVec2 forward)
        {
            foreach (var (id, x, y, level, specification) in _champions)
                battle.AddChampion(battle.Factory.CreateChampion(x, y, forward, team, id, specification, level));
            if (_hero is var (heroId, heroLevel, heroSpecification))
                battle.AddHero(battle.Factory.CreateHero(heroId, heroSpecification, team, heroLevel));
        }
    }
}
