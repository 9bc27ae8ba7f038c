using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Receivers;

/// <summary>
/// A small fixed army for receiver rules, spawned before any tick. Champion filter order is the
/// spawning order: knight (1, 1) warrior human, archer (3, 0) ranger human, squire (6, 1) warrior
/// beast, then the enemy's orc (2, 6) warrior beast and troll (5, 7) ranger human; the heroes warden
/// (player) and warlord (enemy) follow in that order. The knight targets the orc.
/// </summary>
public sealed class ReceiverArmy
{
    public static readonly ClassSpecification Warrior = new() { Guid = 1 };
    public static readonly ClassSpecification Ranger = new() { Guid = 2 };
    public static readonly OriginSpecification Human = new() { Guid = 11 };
    public static readonly OriginSpecification Beast = new() { Guid = 12 };

    public ReceiverArmy()
    {
        Battle = new BattleBuilder()
            .WithPlayerArmy(army => army
                .Champion("knight", 1, 1, specification: Champion(100, Warrior, Human))
                .Champion("archer", 3, 0, specification: Champion(200, Ranger, Human))
                .Champion("squire", 6, 1, specification: Champion(300, Warrior, Beast))
                .Hero("warden"))
            .WithEnemyArmy(army => army
                .Champion("orc", 2, 6, specification: Champion(400, Warrior, Beast))
                .Champion("troll", 5, 7, specification: Champion(500, Ranger, Human))
                .Hero("warlord"))
            .Build();
        Knight.AssignEnemy(Battle.Champion("orc"));
    }

    public TestBattle Battle { get; }

    public ChampionComponent Knight => Battle.Champion("knight");

    public SimulationSystemData Data => Battle.Data;

    /// <summary>The ids of the receivers the solver finds for the instigator; the list goes back to the pool.</summary>
    public string[] Receivers(ReceiverSpecification receiver, ModifierActorDataComponent? instigator = null)
    {
        var solver = Data.ReceiverSolver;
        var list = solver.GetReceiversCandidates(receiver, instigator ?? Knight, Data);
        try
        {
            return list.Select(actor => actor.Id!).ToArray();
        }
        finally
        {
            solver.ReleaseReceiversList(list);
        }
    }

    private static ChampionSpecification Champion(int guid, ClassSpecification classSpecification, OriginSpecification origin)
    {
        return TestSpecifications.Champion(guid: guid, classSpecification: classSpecification, originSpecification: origin);
    }
}
