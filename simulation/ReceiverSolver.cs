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
    private readonly EcsFilter<ChampionComponent> _champions;
    private readonly EcsFilter<HeroComponent> _heroes;

    /// <summary>Requests the world's champion and hero filters at once, so they exist before the first entity.</summary>
    public ReceiverSolver(EcsWorld ecsWorld)
    {
        ArgumentNullException.ThrowIfNull(ecsWorld);
        World = ecsWorld;
        _champions = ecsWorld.GetAllChampions();
        _heroes = ecsWorld.GetAllHeroes();
    }

    /// <summary>The world whose actors are the candidates.</summary>
    public EcsWorld World { get; }

    /// <summary>
    /// The receivers of the rule, in candidate order: every champion of the world in champion filter
    /// order (dead ones included), then every hero in hero filter order, less those the rule drops.
    /// The list comes from the pool and must be handed back with <see cref="ReleaseReceiversList"/>;
    /// when the rule fails, the list goes back to the pool before the error leaves.
    /// </summary>
    public List<ModifierActorDataComponent> GetReceiversCandidates(
        ReceiverSpecification receiverSpecification, ModifierActorDataComponent instigator, SimulationSystemData systemData)
    {
        ArgumentNullException.ThrowIfNull(receiverSpecification);
        var candidates = _candidateLists.GetList();
        try
        {
            foreach (int i in _champions)
                candidates.Add(_champions.Get1(i));
            foreach (int i in _heroes)
                candidates.Add(_heroes.Get1(i));
            return receiverSpecification.GetReceivers(instigator, candidates, systemData);
        }
        catch
        {
            _candidateLists.ReleaseList(candidates);
            throw;
        }
    }

    /// <summary>Returns a receiver list to the pool (cleared).</summary>
    public void ReleaseReceiversList(List<ModifierActorDataComponent> list) => _candidateLists.ReleaseList(list);

    /// <summary>Returns every list still out; called when a fought battle is cleared.</summary>
    public void Clear() => _candidateLists.ReleaseAll();
}
