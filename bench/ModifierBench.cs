using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Abilities;
using Quenlark.Tessarine.Simulation.Data.Conditions;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.Modifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Data.Receivers;

namespace Tessarine.Bench;

/// <summary>
/// Battle ticks of 16 champions that each carry an endless status modifier and a half-second
/// repeating timer that puts a one-second status modifier with a chance condition on the champion,
/// so about three live modifiers per champion pass through the trigger and modifier systems. Weak
/// blows and deep health keep everyone fighting through the measured ticks.
/// </summary>
[BenchSuite("modifiers")]
public static class ModifierBench
{
    private const long Ticks = 20_000;

    public static void Run()
    {
        var simulation = BenchWorld.NewSimulation();
        var factory = simulation.EntityFactory;
        var player = factory.CreateTeam("player");
        var enemy = factory.CreateTeam("enemy");

        var onSelf = new SelfReceiver();
        var lasting = new LogicalModifierSpecification
        {
            StartTrigger = new BattleStartTriggerSpecification(),
            Receiver = onSelf,
            Modifiers = [new AttackBoost { Lifetime = ModifierLifetime.Endless }],
        };
        var pulse = new LogicalModifierSpecification
        {
            StartTrigger = new TimerTriggerSpecification { TimerInSeconds = Fix._0_5, ShouldRepeat = true },
            Conditions = [new ChanceChampionConditionSpecification { ChancePercentage = 50 }],
            Receiver = onSelf,
            Modifiers = [new AttackBoost { Lifetime = ModifierLifetime.OverTime, Duration = Fix.One }],
        };
        var champion = BenchWorld.Fighter(new PassiveAbilitySpecification { AbilityModifiers = [lasting, pulse] });
        for (int x = 0; x < 8; x++)
        {
            factory.CreateChampion(x, 0, FixVec2.UnitY, player, "p" + x, champion, 1);
            factory.CreateChampion(x, 7, new FixVec2(0, -1), enemy, "e" + x, champion, 1);
        }
        BenchWorld.StartBattle(simulation);

        Measure.Run("battle tick + frame step (16 champions, ~48 modifiers)", Ticks, () => BenchWorld.Frame(simulation));
    }

    /// <summary>A bench-only status kind: one more point of attack on each update.</summary>
    private sealed class AttackBoost : ModifierSpecificationBase, IModifierUpdate
    {
        public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory) =>
            ((ChampionComponent)modifierComponent.Receiver).Status.Attack += Fix.One;
    }

    /// <summary>A bench-only receiver rule: the instigator itself.</summary>
    private sealed class SelfReceiver : ReceiverSpecification
    {
        public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
            ReferenceEquals(instigator, candidate);
    }
}
