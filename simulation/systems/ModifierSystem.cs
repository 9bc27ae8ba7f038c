using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// Rebuilds every working status from its base status, then runs the live modifiers' updates and
/// removes the modifiers whose receiver died or whose lifetime ran out. Runs after the trigger and
/// active-ability systems, so modifiers they create are updated in the tick of their creation; hit
/// modifiers created later in a tick wait for the next one.
/// </summary>
public sealed class ModifierSystem : SimulationSystemBase, IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private EcsFilter<ChampionComponent> _champions = null!;
    private EcsFilter<HeroComponent> _heroes = null!;
    private EcsFilter<ModifierComponent> _modifiers = null!;

    public ModifierSystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    public void Init() => Signals.OnSimulationStateChanged += OnSimulationStateChanged;

    public void Destroy() => Signals.OnSimulationStateChanged -= OnSimulationStateChanged;

    public void Run()
    {
        ResetChampionsBaseStatus();
        ResetHeroesBaseStatus();
        UpdateActiveModifiers();
        DestroyObsoleteModifiers();
    }

    /// <summary>Runs the destroy hook when the kind has one, then destroys the modifier's entity (unless the hook already took it).</summary>
    public void DestroyModifier(ModifierComponent modifierComponent)
    {
        var entity = modifierComponent.Entity;
        if (modifierComponent.ModifierSpecification is IModiferDestroyed destroyed)
            destroyed.OnDestroy(modifierComponent, SimulationData, EntityFactory);
        if (entity.IsValidAndAlive())
            entity.Destroy();
    }

    private void ResetChampionsBaseStatus()
    {
        foreach (int i in _champions)
            _champions.Get1(i).ResetStatus();
    }

    private void ResetHeroesBaseStatus()
    {
        foreach (int i in _heroes)
            _heroes.Get1(i).ResetStatus();
    }

    /// <summary>
    /// For each modifier in filter order: marks it initialised and counts its lifetime down one step;
    /// a running cooldown counts down and takes the whole turn; otherwise, when its conditions hold
    /// (asked first, so a chance condition draws even for a kind without an update) and the kind
    /// has an update, the update runs and re-arms the cooldown. Modifiers created during the pass
    /// join the filter only when it ends; entries whose entity an update destroyed are skipped.
    /// </summary>
    private void UpdateActiveModifiers()
    {
        var step = SimulationData.FixedDeltaTime;
        foreach (int i in _modifiers)
        {
            var entity = _modifiers.GetEntity(i);
            if (!entity.IsAlive())
                continue;
            var modifier = _modifiers.Get1(i);
            modifier.Initialized = true;
            modifier.RemainingLifetime -= step;
            if (modifier.Cooldown > Fix.Zero)
            {
                modifier.Cooldown -= step;
                continue;
            }

            var specification = modifier.ModifierSpecification;
            if (modifier.MeetConditions(SimulationData) && specification is IModifierUpdate update)
            {
                update.OnUpdate(modifier, SimulationData, EntityFactory);
                // An update can end the battle, whose clear-up destroys every modifier.
                if (entity.IsAlive())
                    modifier.Cooldown = specification.Cooldown;
            }
        }
    }

    /// <summary>
    /// For each initialised modifier in filter order (those created during this tick's update pass
    /// wait for the next tick): destroyed when its receiver is dead, otherwise when its lifetime is not
    /// endless and has run out.
    /// </summary>
    private void DestroyObsoleteModifiers()
    {
        foreach (int i in _modifiers)
        {
            if (!_modifiers.GetEntity(i).IsAlive())
                continue;
            var modifier = _modifiers.Get1(i);
            if (!modifier.Initialized)
                continue;
            if (!modifier.IsValid())
                DestroyModifier(modifier);
            else if (modifier.ModifierSpecification.Lifetime != ModifierLifetime.Endless && modifier.RemainingLifetime <= Fix.Zero)
                DestroyModifier(modifier);
        }
    }

    /// <summary>
    /// At battle end, destroys every modifier still in the world through <see cref="DestroyModifier"/>,
    /// in filter order. The clear-battle handler hears the switch first and has normally removed them
    /// all already, so no destroy hook runs then.
    /// </summary>
    private void OnSimulationStateChanged(SimulationState newState)
    {
        switch (newState)
        {
            case SimulationState.PreBattle:
            case SimulationState.Battle:
                break;
            case SimulationState.EndBattle:
                foreach (int i in _modifiers)
                {
                    if (_modifiers.GetEntity(i).IsAlive())
                        DestroyModifier(_modifiers.Get1(i));
                }
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(newState), newState, "Unknown simulation state");
        }
    }
}
