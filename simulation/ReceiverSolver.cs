using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation;

/// <summary>Finds who receives an effect; hands out its receiver lists from a pool of 32 lists.</summary>
public sealed class ReceiverSolver
{
    private const int PooledLists = 32;
    private const int ListCapacity = 32;

    private readonly ListPool<ModifierActorDataComponent> _candidateLists = new(PooledLists, ListCapacity);

    public ReceiverSolver(EcsWorld ecsWorld)
    {
        ArgumentNullException.ThrowIfNull(ecsWorld);
        World = ecsWorld;
    }

    /// <summary>The world whose actors are the candidates.</summary>
    public EcsWorld World { get; }

    /// <summary>
    /// The receivers of <paramref name="receiverSpecification"/> seen from <paramref name="instigator"/>,
    /// in a pooled list the caller hands back: the candidates are every champion in the champion
    /// filter's order, then every hero in the hero filter's order (dead champions included), kept in
    /// that order by the rule.
    /// </summary>
    public List<ModifierActorDataComponent> GetReceiversCandidates(
        ReceiverSpecification receiverSpecification, ModifierActorDataComponent instigator, SimulationSystemData systemData)
    {
        var candidates = _candidateLists.GetList();
        var champions = World.GetAllChampions();
        foreach (int i in champions)
            candidates.Add(champions.Get1(i));
        var heroes = World.GetAllHeroes();
        foreach (int i in heroes)
            candidates.Add(heroes.Get1(i));
        return receiverSpecification.GetReceivers(instigator, ref candidates, systemData);
    }

    /// <summary>Returns a receiver list to the pool (cleared).</summary>
    public void ReleaseReceiversList(List<ModifierActorDataComponent> list) => _candidateLists.ReleaseList(list);

    /// <summary>Returns every list still out; called when a fought battle is cleared.</summary>
    public void Clear() => _candidateLists.ReleaseAll();
}
