using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Simulation.Data.LogicalModifiers;

/// <summary>A group of modifiers created on the receivers of a rule when a trigger activates it.</summary>
public sealed class LogicalModifierSpecification : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>When an entity with this specification is activated; absent means never by a trigger.</summary>
    public ModifierTriggerSpecification? StartTrigger { get; init; }

    /// <summary>Shared by reference with every modifier created; may be absent.</summary>
    public List<ConditionSpecification>? Conditions { get; init; }

    /// <summary>Created on each receiver, in list order.</summary>
    public List<ModifierSpecificationBase> Modifiers { get; init; } = [];

    public ReceiverSpecification Receiver { get; init; } = null!;

    /// <summary>
    /// Finds the receivers seen from <paramref name="instigator"/> and, for each in list order, raises
    /// the applied event of an artifact instigator and then creates every modifier of
    /// <see cref="Modifiers"/> in list order (none on a dead receiver). A second activation adds a
    /// second set; earlier modifiers are neither replaced nor merged.
    /// </summary>
    public void Activate(ModifierActorDataComponent instigator, SimulationSystemData simulationSystemData, EntityFactory entityFactory)
    {
        var solver = simulationSystemData.ReceiverSolver;
        var receivers = solver.GetReceiversCandidates(Receiver, instigator, simulationSystemData);
        try
        {
            for (int r = 0; r < receivers.Count; r++)
            {
                var receiver = receivers[r];
                if (instigator is ArtifactComponent artifact)
                    entityFactory.CreateArtifactAppliedEvent(artifact, receiver);
                for (int m = 0; m < Modifiers.Count; m++)
                    entityFactory.CreateModifier(instigator, receiver, Modifiers[m], Conditions);
            }
        }
        finally
        {
            solver.ReleaseReceiversList(receivers);
        }
    }
}
