using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation.Tests;

/// <summary>
/// Builds headless battles for tests: "a battle with these two armies on this board, seed 0".
/// <see cref="Build"/> starts the simulation and creates the two teams, so the world holds the
/// board and both teams, like the game's before its first battle.
/// </summary>
public sealed class BattleBuilder
{
    private int _width = 8;
    private int _height = 8;
    private Fix _tileSize = Fix.One;
    private int _seed;
    private int _ticksPerSecond = 60;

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
    };

    public TestBattle Build()
    {
        var simulation = new BattleSimulation(BuildParams());
        simulation.StartSimulation();
        var player = simulation.EntityFactory.CreateTeam("player");
        var enemy = simulation.EntityFactory.CreateTeam("enemy");
        return new TestBattle(simulation, player, enemy);
    }
}
