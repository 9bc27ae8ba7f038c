using Engine.Ecs;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

/// <summary>
/// The one-frame events of one type present in the world. Created before the events it should see:
/// a filter only follows entities that come to match after it was first requested.
/// </summary>
public sealed class EventLog<T>(TestBattle battle) where T : class, new()
{
    private readonly EcsFilter<T> _filter = battle.Data.EcsWorld.GetFilter<EcsFilter<T>>();

    public List<T> All()
    {
        var events = new List<T>();
        foreach (int i in _filter)
            events.Add(_filter.Get1(i));
        return events;
    }
}
