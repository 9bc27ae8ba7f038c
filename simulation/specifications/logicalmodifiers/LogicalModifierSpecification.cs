using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Quenlark.Tessarine.Simulation.Data.LogicalModifiers;

/// <summary>A group of modifiers created on the receivers of a rule when a trigger activates it.</summary>
public sealed class LogicalModifierSpecification : IConfigurableAsset
{
    public int Guid { get; set; }

    /// <summary>When an entity with this specification is activated; absent means never by a trigger.</summary>
    public ModifierTriggerSpecification? StartTrigger { get; set; }

    /// <summary>Shared by reference with every modifier created; may be absent.</summary>
    public List<ConditionSpecification>? Conditions { get; set; }

    /// <summary>Created on each receiver, in list order.</summary>
    public List<ModifierSpecificationBase> Modifiers { get; set; } = [];

    public ReceiverSpecification Receiver { get; set; } = null!;
}
