using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Data.Abilities;

namespace Tessarine.Testing.Battles;

/// <summary>Small specifications for headless battles.</summary>
public static class TestSpecifications
{
    public static ChampionSpecification Champion(int attack = 10, int maxHealth = 100, int guid = 100) => new()
    {
        Guid = guid,
        Speed = Fix.One,
        MaxMana = 50,
        Attack = attack,
        AttackRange = 1,
        MaxHealth = maxHealth,
        Defense = 0,
        AttackRatePerSecond = 1,
        LevelMultipliers = new ChampionLevelMultipliersSpecification
        {
            AttackMultiplier = [Fix.One, Fix.FromRaw(98304), 2],
            HealthMultiplier = [Fix.One, Fix.FromRaw(98304), 2],
        },
        AttackSpecification = new TestAttackSpecification { Guid = guid + 1, Delay = Fix._0_25 },
        ClassSpecification = new ClassSpecification { Guid = guid + 2 },
        OriginSpecification = new OriginSpecification { Guid = guid + 3 },
    };

    public static HeroSpecification Hero(int guid = 200) => new()
    {
        Guid = guid,
        InitialMaxHealth = 100,
        InitialAttack = 20,
        LevelMultipliers = new HeroLevelMultipliersSpecification { AttackPercentageGain = 10, HealthMultiplier = [1, 2] },
        PassiveAbilitySpecification = new PassiveAbilitySpecification { Guid = guid + 1 },
        TriggeredAbilitySpecification = new TriggeredAbilitySpecification { Guid = guid + 2 },
    };

    /// <summary>An attack without behaviour of its own, for champions that never strike.</summary>
    public sealed class TestAttackSpecification : AttackSpecification
    {
        public override void OnAttack(ModifierActorDataComponent instigator, EntityFactory entityFactory, SimulationSystemData systemsData)
        {
        }
    }
}
