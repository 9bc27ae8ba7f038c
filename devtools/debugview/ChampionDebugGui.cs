/*
 * Turns one champion's live state and its damage events into overlay text. Init binds the
 * champion, its view, the two event filters and the effect player, and clears what was gathered
 * before. UpdateEvents then adds the filters' current events to the totals and the damage log,
 * while OnPlayFx fills the effect log through an event subscription. The status methods read the
 * champion at the moment of the call, so they show current values beside accumulated totals. Init
 * must come first: until then the texts are empty and IsValid is false.
 */
using System.Globalization;
using System.Text;
using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems.DebugView;

/// <summary>
/// A champion's overlay: its status on the button, the full statistics with what it dealt, took and blocked, a
/// damage log and the effects played on it. The totals and logs only grow, and start again with a new champion.
/// </summary>
public sealed class ChampionDebugGui : SimulationDebugGui
{
    private const string Separator = "--------------------------------";

    /// <summary>
    /// The details and status builders are cleared and refilled on every call; the logs and effects
    /// builders accumulate until Init clears them.
    /// </summary>
    private readonly StringBuilder detailsString = new();
    private readonly StringBuilder statusString = new();
    private readonly StringBuilder logsString = new();
    private readonly StringBuilder fxString = new();

    private EcsFilter<DamageBlockedEventComponent>? damageBlockedFilter;
    private EcsFilter<ChampionDamageEventComponent>? damageFilter;
    private ChampionComponent? championComponent;
    private ChampionWorldView? championWorldView;
    private ChampionEventPlayerSystem? championFxPlayerSystem;

    /// <summary>
    /// Running sums since Init. Ability and plain damage are kept apart, so the full amount dealt
    /// is damageDeal plus abilityDamageDeal, and likewise for received and blocked.
    /// </summary>
    private Fix abilityDamageBlocked, abilityDamageDeal, abilityDamageReceived, damageBlocked, damageDeal, damageReceived;

    /// <summary>The watched champion; none before <see cref="Init"/>.</summary>
    public ChampionComponent? Champion => championComponent;

    /// <summary>Watches a champion from now on: the totals and logs of an earlier one are dropped.</summary>
    public void Init(
        EcsFilter<DamageBlockedEventComponent> damageBlockedEcsFilter,
        EcsFilter<ChampionDamageEventComponent> damageEcsFilter,
        ChampionComponent ecsChampionComponent,
        ChampionWorldView ecsChampionWorldView,
        ChampionEventPlayerSystem fxPlayerSystem)
    {
        // Must run before championFxPlayerSystem is overwritten, since it detaches from the player
        // held there. Otherwise a second Init with the same player would log each effect twice,
        // and an old player would go on calling this overlay.
        Unsubscribe();
        damageBlockedFilter = damageBlockedEcsFilter;
        damageFilter = damageEcsFilter;
        championComponent = ecsChampionComponent;
        championWorldView = ecsChampionWorldView;
        championFxPlayerSystem = fxPlayerSystem;
        abilityDamageBlocked = abilityDamageDeal = abilityDamageReceived = damageBlocked = damageDeal = damageReceived = Fix.Zero;
        logsString.Clear();
        fxString.Clear();
        fxPlayerSystem.OnFxPlayed += OnPlayFx;
    }

    /// <summary>Counts the current tick's blocked and dealt damage; call after each tick, while its events exist.</summary>
    public void UpdateEvents()
    {
        // Does nothing before Init. There is no record of events already counted, so a second call
        // in the same tick would add the same amounts again.
        if (championComponent is not { } watched || damageBlockedFilter is null) return;
        foreach (var i in damageBlockedFilter)
        {
            var blocked = damageBlockedFilter.Get1(i);
            if (!ReferenceEquals(blocked.Champion, watched)) continue;
            // Sorted by who struck, not by the watched champion: 5 blocked from a hero adds 5 to
            // damageBlocked, while 5 blocked from a champion with a running ability adds 5 to
            // abilityDamageBlocked.
            if (IsAbilityDamage(blocked.Instigator)) abilityDamageBlocked += blocked.Amount;
            else damageBlocked += blocked.Amount;
        }
        if (damageFilter is null) return;
        foreach (var i in damageFilter)
        {
            var damage = damageFilter.Get1(i);
            // This test and the one for the target are independent, not alternatives: a champion
            // that damages itself gets both log lines and counts in both the dealt and the
            // received totals.
            if (ReferenceEquals(damage.Instigator, watched))
            {
                logsString.AppendFormat(CultureInfo.InvariantCulture, "Deal <color=cyan>{0}</color> damage to {1}", damage.Amount, damage.Target.Id).AppendLine();
                // The ability state is read when the event is counted, not stored with the event,
                // so calling this late could put the damage in the other total.
                if (watched.HasActiveAbilityRunning()) abilityDamageDeal += damage.Amount;
                else damageDeal += damage.Amount;
            }
            if (ReferenceEquals(damage.Target, watched))
            {
                logsString.AppendFormat(CultureInfo.InvariantCulture, "Received <color=orange>{0}</color> from {1}", damage.Amount, damage.Instigator.Id).AppendLine();
                if (IsAbilityDamage(damage.Instigator)) abilityDamageReceived += damage.Amount;
                else damageReceived += damage.Amount;
            }
        }
    }

    /// <summary>Logs an effect by its record's class name when it plays on this champion's view.</summary>
    public void OnPlayFx(FxData fxData)
    {
        ArgumentNullException.ThrowIfNull(fxData);
        // The receiver is compared by reference, so an effect on another champion's view, or on a
        // receiver that is no champion view, is ignored.
        if (fxData.EffectReceiver is ChampionWorldView receiver && ReferenceEquals(receiver, championWorldView))
            fxString.AppendLine(fxData.GetType().Name);
    }

    public override string GetSimpleStatus()
    {
        if (championComponent is not { } champion) return "";
        var status = champion.Status;
        // Converts the fixed-point values to floats for two decimals, so a health of 12.5 reads
        // "H: 12.50, " in any system language. The conversion is for display and nothing is
        // written back.
        statusString.Clear()
            .AppendFormat(CultureInfo.InvariantCulture, "H: {0:F2}, ", champion.Health.AsFloatUnsafe)
            .AppendFormat(CultureInfo.InvariantCulture, "mH: {0:F2}, ", status.MaxHealth.AsFloatUnsafe)
            .AppendFormat(CultureInfo.InvariantCulture, "mM: {0:F2}, ", status.MaxMana.AsFloatUnsafe)
            .AppendFormat(CultureInfo.InvariantCulture, "M: {0:F2}, ", champion.Mana.AsFloatUnsafe)
            .AppendFormat(CultureInfo.InvariantCulture, "D: {0:F2}, ", status.Defense.AsFloatUnsafe)
            .AppendFormat(CultureInfo.InvariantCulture, "ATK: {0:F2}, ", status.Attack.AsFloatUnsafe)
            .AppendFormat(CultureInfo.InvariantCulture, "aR: {0:F2}, ", status.AttackRatePerSecond.AsFloatUnsafe)
            .AppendFormat(CultureInfo.InvariantCulture, "aC: {0:F2}, ", champion.RemainingAttackCooldownInSeconds.AsFloatUnsafe)
            .Append("Stn: ").Append(status.IsStunned ? "T" : "F");
        return statusString.ToString();
    }

    public override string GetDetailedStatus()
    {
        // Unlike the button text, the numbers go to the formatter as they are, without conversion
        // to float or rounding to two decimals. The totals below the separator come from
        // UpdateEvents, not from the champion.
        if (championComponent is not { } champion) return "";
        var status = champion.Status;
        detailsString.Clear();
        Line("Health: {0}", champion.Health);
        Line("Max Health: {0}", status.MaxHealth);
        Line("Max Mana: {0}", status.MaxMana);
        Line("Mana: {0}", champion.Mana);
        Line("Defense: {0}", status.Defense);
        Line("Attack: {0}", status.Attack);
        Line("Attacks Per Second: {0}", status.AttackRatePerSecond);
        Line("Attack Cooldown: {0}", champion.RemainingAttackCooldownInSeconds);
        Line("Critical Hit: {0}", status.CriticalHitChancePercentage);
        Line("Is Stunned: {0}", status.IsStunned);
        Line("DropEnemyDefense: {0}", status.DropEnemyDefensePercentage);
        detailsString.AppendLine(Separator);
        Line("Total Damage deal: {0}", damageDeal);
        Line("Total Damage received: {0}", damageReceived);
        Line("Total Damage blocked: {0}", damageBlocked);
        Line("Total Ability damage deal: {0}", abilityDamageDeal);
        Line("Total Ability damage received: {0}", abilityDamageReceived);
        Line("Total Ability damage blocked: {0}", abilityDamageBlocked);
        return detailsString.ToString();
    }

    public override string GetLogs() => logsString.ToString();

    public override string GetFxsLog() => fxString.ToString();

    /// <summary>
    /// The order matters: the view must exist and not be destroyed before its scene object is asked
    /// whether it is active. A hidden view therefore makes the overlay invalid too.
    /// </summary>
    public override bool IsValid() =>
        championComponent?.Specification is not null && championWorldView is { IsDestroyed: false } view && view.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// The effect player's event holds a reference to this overlay, so without detaching here a
    /// destroyed overlay would stay reachable and keep logging.
    /// </summary>
    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }

    /// <summary>Damage from a champion whose ability is running; a hero's damage is always plain.</summary>
    private static bool IsAbilityDamage(ModifierActorDataComponent? instigator) =>
        instigator is ChampionComponent champion && champion.HasActiveAbilityRunning();

    /// <summary>
    /// Appends one formatted line to detailsString, which the caller must have cleared; the format
    /// needs a {0} for the value to appear.
    /// </summary>
    private void Line<T>(string format, T value) => detailsString.AppendFormat(CultureInfo.InvariantCulture, format, value).AppendLine();

    /// <summary>
    /// Clearing the field after detaching makes repeated calls harmless, as when OnDestroy follows
    /// an earlier detach, and a call before the first Init does nothing.
    /// </summary>
    private void Unsubscribe()
    {
        if (championFxPlayerSystem is { } system) system.OnFxPlayed -= OnPlayFx;
        championFxPlayerSystem = null;
    }
}
