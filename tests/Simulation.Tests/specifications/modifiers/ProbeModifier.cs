using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation.Tests.Specifications.Modifiers;

/// <summary>A test-only modifier kind that counts its hooks and can run an extra effect on each update.</summary>
public sealed class ProbeModifier : ModifierSpecificationBase, IModifierCreated, IModifierUpdate, IModiferDestroyed
{
    public string Name { get; init; } = "probe";

    public int Created { get; private set; }

    public int Updates { get; private set; }

    public int Destroyed { get; private set; }

    /// <summary>Every hook call in order as "name hook"; several probes may share one journal.</summary>
    public List<string> Journal { get; init; } = [];

    public Action<ModifierComponent, SimulationSystemData, EntityFactory>? OnEachUpdate { get; init; }

    public void OnCreate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        Created++;
        Journal.Add(Name + " create");
    }

    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        Updates++;
        Journal.Add(Name + " update");
        OnEachUpdate?.Invoke(modifierComponent, systemData, entityFactory);
    }

    public void OnDestroy(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        Destroyed++;
        Journal.Add(Name + " destroy");
    }
}
