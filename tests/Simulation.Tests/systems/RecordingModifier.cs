using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

/// <summary>An endless modifier kind with every attack and damage hook, each writing "name:hook" into a shared log.</summary>
public sealed class RecordingModifier : ModifierSpecificationBase, IModifierBeforeAttack, IModifierAfterAttack, IModifierBeforeDamage
{
    private readonly string _name;
    private readonly List<string> _log;

    public RecordingModifier(string name, List<string> log)
    {
        _name = name;
        _log = log;
        Lifetime = ModifierLifetime.Endless;
    }

    /// <summary>What the before-damage hook does to the hit; unchanged when absent.</summary>
    public Func<Damage, Damage>? ChangeDamage { get; init; }

    public void OnBeforeAttack(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory) =>
        _log.Add(_name + ":before-attack");

    public void OnAfterAttack(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory) =>
        _log.Add(_name + ":after-attack");

    public Damage OnBeforeDamage(ref Damage damage, IDamageSystem damageSystem)
    {
        _log.Add(_name + ":before-damage");
        return ChangeDamage is null ? damage : ChangeDamage(damage);
    }
}
