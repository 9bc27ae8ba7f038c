using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.Receivers;
using Quenlark.Tessarine.Simulation.Utils;
using Tessarine.Testing;
using Tessarine.Testing.Determinism;

namespace Quenlark.Tessarine.Simulation.Tests.Determinism;

/// <summary>
/// The reference battles keep up with the battle's kinds: every modifier kind of the simulation
/// lives in a battle, every attack kind is carried by a fighter, every trigger and receiver kind
/// waits on a logical modifier, every condition kind rides on a live modifier and every artifact
/// type is fielded. A new kind without a reference battle fails here.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class ReferenceBattleCoverageTests
{
    private static List<Type> KindsOf<TBase>() =>
        typeof(BattleSimulation).Assembly.GetTypes()
            .Where(type => typeof(TBase).IsAssignableFrom(type) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToList();

    [Fact]
    public void The_reference_battles_field_every_kind_of_the_battle()
    {
        var seen = new HashSet<Type>();
        foreach (var battle in ReferenceBattleCatalog.All)
        {
            using var run = new ReferenceBattleRun(battle);
            run.Spawn(battle);
            Record(run.Simulation.SimulationSystemData.EcsWorld, seen);
            for (int frame = 0; frame < battle.MaxFrames && run.InBattle; frame++)
            {
                run.Frame();
                Record(run.Simulation.SimulationSystemData.EcsWorld, seen);
            }
        }

        var missing = KindsOf<ModifierSpecificationBase>()
            .Concat(KindsOf<AttackSpecification>())
            .Concat(KindsOf<ModifierTriggerSpecification>())
            .Concat(KindsOf<ReceiverSpecification>())
            .Concat(KindsOf<ConditionSpecification>())
            .Concat(KindsOf<ArtifactType>())
            .Where(kind => !seen.Contains(kind))
            .Select(kind => kind.Name)
            .ToList();
        Assert.True(missing.Count == 0, "No reference battle fields " + string.Join(", ", missing));
    }

    /// <summary>What the world holds after a frame: live modifiers and their conditions, attacks, logical modifiers' triggers and receivers, artifacts' types.</summary>
    private static void Record(EcsWorld world, HashSet<Type> seen)
    {
        var modifiers = world.GetAllModifiers();
        foreach (int i in modifiers)
        {
            var modifier = modifiers.Get1(i);
            seen.Add(modifier.ModifierSpecification.GetType());
            if (modifier.ModifierSpecification is InstantAttackDamageModifier { Receiver: { } damageReceiver })
                seen.Add(damageReceiver.GetType());
            foreach (var condition in modifier.Conditions ?? [])
                seen.Add(condition.GetType());
        }

        var attacks = world.GetFilter<EcsFilter<AttackComponent>>();
        foreach (int i in attacks)
        {
            var attack = attacks.Get1(i).Specification;
            seen.Add(attack.GetType());
            seen.Add(attack.Receiver.GetType());
        }

        var logicalModifiers = world.GetAllLogicalModifiers();
        foreach (int i in logicalModifiers)
        {
            var specification = logicalModifiers.Get1(i).Specification;
            if (specification.StartTrigger is not null)
                seen.Add(specification.StartTrigger.GetType());
            seen.Add(specification.Receiver.GetType());
        }

        var artifacts = world.GetFilter<EcsFilter<ArtifactComponent>>();
        foreach (int i in artifacts)
            seen.Add(artifacts.Get1(i).ArtifactSpecification.ArtifactType.GetType());
    }
}
