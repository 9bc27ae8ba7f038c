using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data.Modifiers;

namespace Quenlark.Tessarine.Simulation.Systems;

public sealed partial class AttackSystem
{
    private static readonly Fix Hundred = 100;

    /// <summary>
    /// The damage pipeline, in this order: nothing once the battle has ended or on a dead target; a
    /// delayed hit is scheduled and stops; the before-damage hooks of the modifiers on the target
    /// (modifier filter order); defense lowered by the instigator's defense drop, with a blocked event
    /// when the defense is positive; health loss and death; mana for both sides; the damage event;
    /// the hit modifiers in list order. A hit reduced to 0 or less stops after the blocked event.
    /// </summary>
    public void ApplyDamage(Damage damage, List<ModifierSpecificationBase>? damageHitModifiers, Fix damageDelay)
    {
        if (SimulationData.GameModeStatus.BattleEnded)
            return;
        var target = damage.Target ?? throw new ArgumentException("Cant apply damage to a null target");
        if (target.IsDead())
            return;

        if (damageDelay > Fix.Zero)
        {
            EntityFactory.CreateDelayDamage(damage, damageDelay, damageHitModifiers);
            return;
        }

        RunBeforeDamageHooks(target, ref damage);

        var instigator = damage.Instigator;
        Fix amount = damage.Amount;
        Fix defense = GetEffectiveDefense(instigator, target);
        Fix dealt = ApplyDefense(amount, defense);
        if (defense > Fix.Zero)
            EntityFactory.CreateDamageBlockedEvent(instigator, target, amount - dealt);
        if (dealt <= Fix.Zero)
            return;

        target.Health -= dealt;
        if (target.Health <= Fix.Zero)
        {
            target.Health = Fix.Zero;
            target.Status.IsStunned = false;
            Signals.DispatchChampionDiedTrigger(target);
        }

        var dealtDamage = new Damage(instigator, target, dealt);
        AddManaBasedOnDamage(dealtDamage);
        EntityFactory.CreateDamageEvent(dealtDamage, instigator, target);

        if (damageHitModifiers is null)
            return;
        for (int i = 0; i < damageHitModifiers.Count; i++)
            EntityFactory.CreateModifier(instigator, target, damageHitModifiers[i], null);
    }

    /// <summary>
    /// The target gains a share of the damage it took (also when the hit killed it); a champion
    /// dealer gains a share of the damage it dealt unless its ability is running. Each share is the
    /// amount divided by the battle's divisor, clamped from 0 to the battle's cap per hit.
    /// </summary>
    public void AddManaBasedOnDamage(Damage damage)
    {
        var battle = SimulationData.BattleSpecification;
        var received = FixMath.Clamp(damage.Amount / battle.ManaOnReceiveDamage, Fix.Zero, battle.MaxManaGainOnReceiveDamage);
        AddManaToChampion(damage.Target, received);

        if (damage.Instigator is ChampionComponent dealer && !dealer.HasActiveAbilityRunning())
        {
            var dealtShare = FixMath.Clamp(damage.Amount / battle.ManaOnDealDamage, Fix.Zero, battle.MaxManaGainOnDealDamage);
            AddManaToChampion(dealer, dealtShare);
        }
    }

    /// <summary>Adds mana up to the champion's maximum and raises a mana event with the old and new values, also for a gain of 0.</summary>
    public void AddManaToChampion(ChampionComponent champion, Fix amount)
    {
        Fix oldMana = champion.Mana;
        Fix newMana = oldMana + amount;
        if (newMana > champion.Status.MaxMana)
            newMana = champion.Status.MaxMana;
        champion.Mana = newMana;
        EntityFactory.CreateManaGainEvent(champion, oldMana, newMana);
    }

    /// <summary>Defense × (1 - 0.01 × drop), the drop being a champion instigator's defense drop in percent.</summary>
    private static Fix GetEffectiveDefense(ModifierActorDataComponent? instigator, ChampionComponent target)
    {
        Fix drop = instigator is ChampionComponent champion ? champion.Status.DropEnemyDefensePercentage : Fix.Zero;
        return target.Status.Defense * (Fix.One - Fix._0_01 * drop);
    }

    /// <summary>
    /// Amount × (100 ÷ (100 + defense)). A defense of exactly -100 leaves the amount unchanged instead
    /// of dividing by zero; below -100 the factor turns negative and the hit does nothing.
    /// </summary>
    private static Fix ApplyDefense(Fix amount, Fix defense)
    {
        Fix divisor = Hundred + defense;
        return divisor == Fix.Zero ? amount : amount * (Hundred / divisor);
    }

    /// <summary>
    /// Every modifier on the target whose kind sees hits replaces the damage, without cooldown or
    /// condition tests; the receiver compared is always the target passed in.
    /// </summary>
    private void RunBeforeDamageHooks(ChampionComponent target, ref Damage damage)
    {
        foreach (int i in _modifiers)
        {
            var modifier = _modifiers.Get1(i);
            if (ReferenceEquals(modifier.Receiver, target) && modifier.ModifierSpecification is IModifierBeforeDamage hook)
                damage = hook.OnBeforeDamage(ref damage, SimulationData.DamageSystem);
        }
    }
}
