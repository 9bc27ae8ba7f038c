using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Raises the receiving hero's level by a fraction and its attack with it.</summary>
public sealed class HeroPowerModifier : ModifierSpecificationBase, IModifierUpdate
{
    /// <summary>Hundredths of a level added.</summary>
    public Fix LevelBoostPercentage { get; init; }

    /// <summary>Only a hero can receive it.</summary>
    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent receiver) => receiver is HeroComponent;

    /// <summary>Level += boost × 0.01, then attack = the specification's attack at the raised level.</summary>
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var hero = (HeroComponent)modifierComponent.Receiver;
        hero.ModifiedStatus.Level += LevelBoostPercentage * Fix._0_01;
        hero.ModifiedStatus.Attack = hero.Specification.GetLeveledAttack(hero.ModifiedStatus.Level);
    }
}
