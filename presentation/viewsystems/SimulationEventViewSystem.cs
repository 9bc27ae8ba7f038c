/*
 * Passes simulation events on to ordinary C# subscribers once per Run. For each kind of event, Run
 * takes the current delegate, walks the matching filter, and calls every handler separately
 * through the Guard overload that fits its argument count. Guard catches what a handler throws and
 * hands it to Report, so neither the remaining handlers nor the later events are lost. No state is
 * held besides the filters and the subscriptions; the filters must be injected before Run is
 * called with subscribers.
 */
using Engine.Ecs;
using Engine.Loop;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>
/// Raises the tick's one-frame events as <see cref="ISimulationEvents"/>: battle start, damage, blocked damage,
/// abilities, mana, then battle end, each filter in order. A subscriber that throws is logged and the others still
/// run, so one faulty screen never keeps the simulation from ending its frame. Raises and allocates nothing
/// without subscribers.
/// </summary>
public sealed class SimulationEventViewSystem : ViewSystemBase, IEcsRunSystem, ISimulationEvents
{
    // Filled by the group's injection.
    private EcsFilter<BattleStartEventComponent> _battleStartFilter = null!;
    private EcsFilter<BattleEndEventComponent> _battleEndFilter = null!;
    private EcsFilter<ChampionDamageEventComponent> _championDamageFilter = null!;
    private EcsFilter<DamageBlockedEventComponent> _damageBlockedFilter = null!;
    private EcsFilter<AbilityActivatedEventComponent> _abilityActivatedFilter = null!;
    private EcsFilter<ManaGainEventComponent> _manaGainFilter = null!;

    public SimulationEventViewSystem(ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
    }

    public event Action? OnBattleStarted;

    public event Action<TeamComponent?>? OnBattleEnded;

    public event Action<ModifierActorDataComponent, ChampionComponent, Fix>? OnDamage;

    public event Action<ModifierActorDataComponent, ChampionComponent, Fix>? OnDamageBlocked;

    public event Action<ChampionComponent, ChampionComponent?>? OnAbilityActivated;

    public event Action<ChampionComponent, Fix>? OnManaGain;

    public void Run()
    {
        // The local holds the immutable handler list of this moment: subscribing or unsubscribing
        // to this event inside a handler takes effect at the next Run. The other events are read
        // only when their block is reached, so a battle start handler that subscribes to damage
        // still receives this run's damage.
        if (OnBattleStarted is { } started)
        {
            foreach (int i in _battleStartFilter)
            {
                // Walking the list by hand is what isolates the handlers; invoking the combined
                // delegate would stop at the first one that throws.
                foreach (var handler in Delegate.EnumerateInvocationList(started)) Guard(handler);
            }
        }
        if (OnDamage is { } damage)
        {
            foreach (int i in _championDamageFilter)
            {
                var e = _championDamageFilter.Get1(i);
                foreach (var handler in Delegate.EnumerateInvocationList(damage)) Guard(handler, e.Instigator, e.Target, e.Amount);
            }
        }
        if (OnDamageBlocked is { } blocked)
        {
            foreach (int i in _damageBlockedFilter)
            {
                var e = _damageBlockedFilter.Get1(i);
                foreach (var handler in Delegate.EnumerateInvocationList(blocked)) Guard(handler, e.Instigator, e.Champion, e.Amount);
            }
        }
        if (OnAbilityActivated is { } ability)
        {
            foreach (int i in _abilityActivatedFilter)
            {
                var e = _abilityActivatedFilter.Get1(i);
                foreach (var handler in Delegate.EnumerateInvocationList(ability)) Guard(handler, e.Instigator, e.TargetEnemy);
            }
        }
        if (OnManaGain is { } mana)
        {
            foreach (int i in _manaGainFilter)
            {
                var e = _manaGainFilter.Get1(i);
                // Subscribers get the change, not the new total: going from 30 to 45 passes 15.
                foreach (var handler in Delegate.EnumerateInvocationList(mana)) Guard(handler, e.Target, e.NewAmount - e.OldAmount);
            }
        }
        // Kept last so that subscribers hear of the tick's damage, abilities and mana before they
        // are told the battle is over.
        if (OnBattleEnded is { } ended)
        {
            foreach (int i in _battleEndFilter)
            {
                var winner = _battleEndFilter.Get1(i).WinningTeam;
                foreach (var handler in Delegate.EnumerateInvocationList(ended)) Guard(handler, winner);
            }
        }
    }

    /// <summary>
    /// The overloads differ only in argument count. Passing the arguments through as parameters
    /// avoids a capturing lambda, and so an allocation, for each call.
    /// </summary>
    private static void Guard(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    private static void Guard<T1>(Action<T1> handler, T1 a)
    {
        try
        {
            handler(a);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    private static void Guard<T1, T2>(Action<T1, T2> handler, T1 a, T2 b)
    {
        try
        {
            handler(a, b);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    private static void Guard<T1, T2, T3>(Action<T1, T2, T3> handler, T1 a, T2 b, T3 c)
    {
        try
        {
            handler(a, b, c);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    /// <summary>
    /// Called from within the catch blocks, and does not rethrow, so Run carries on with the next
    /// handler.
    /// </summary>
    private static void Report(Exception error) => EngineLoop.Current.Log.Exception(error);
}
