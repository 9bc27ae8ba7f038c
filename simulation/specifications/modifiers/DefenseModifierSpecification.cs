using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Raises the receiving champion's defense by a fixed amount or by a share of its base defense.</summary>
public sealed class DefenseModifierSpecification : ModifierSpecificationBase, IModifierUpdate
{
    /// <summary>Defense points added when <see cref="UseAbsoluteValue"/> is set, otherwise percent of the base defense.</summary>
    public Fix ArmorPercentageGain { get; init; }

    public bool UseAbsoluteValue { get; init; }

    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var champion = (ChampionComponent)modifierComponent.Receiver;
        if (UseAbsoluteValue)
            champion.Status.Defense += ArmorPercentageGain;
        else
            champion.Status.Defense += champion.BaseStatus.Defense * (ArmorPercentageGain * Fix._0_01);
    }
}
