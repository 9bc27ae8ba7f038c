/*
 * Turns a battle's damage, block, ability, mana and death callbacks into counts on one
 * BattleStatistics object. Subscribe attaches delegates built once in the constructor; each passes
 * its arguments through Guarded to the matching public handler, which skips champions outside the
 * player's team and finds the entry through StatisticsOf. The handlers are public, so a direct
 * call does the same counting but without the guard. Subscribing again keeps adding to the same
 * Statistics, since nothing here resets it.
 */
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Controllers.ViewSystems;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Systems;

namespace Quenlark.Tessarine.Analytics;

/// <summary>
/// Fills <see cref="BattleStatistics"/> from a running battle's events, for the player's champions only. The handlers
/// run inside the battle's tick: each is guarded, so a fault here is logged and the tick and its frame hash carry on,
/// and they allocate nothing once every champion has its entry.
/// </summary>
public sealed class BattleStatisticsRecorder : AnalyticsTracker
{
    private readonly Func<TeamComponent, bool> _isPlayerTeam;
    /// <summary>
    /// The delegates live in fields because -= only removes a delegate equal to the one += added; a
    /// new lambda written in Unsubscribe would leave the handler attached.
    /// </summary>
    private readonly Action<ModifierActorDataComponent, ChampionComponent, Fix> _onDamage;
    private readonly Action<ModifierActorDataComponent, ChampionComponent, Fix> _onDamageBlocked;
    private readonly Action<ChampionComponent, ChampionComponent?> _onAbilityActivated;
    private readonly Action<ChampionComponent, Fix> _onManaGain;
    private readonly Action<ChampionComponent> _onChampionDied;
    private ISimulationEvents? _events;
    private SimulationSignals? _signals;

    public BattleStatisticsRecorder(BattleStatistics statistics, Func<TeamComponent, bool> isPlayerTeam, IEventFactory eventFactory)
        : base(eventFactory)
    {
        ArgumentNullException.ThrowIfNull(statistics);
        ArgumentNullException.ThrowIfNull(isPlayerTeam);
        Statistics = statistics;
        _isPlayerTeam = isPlayerTeam;
        // The arguments travel in a value tuple to a static lambda, so raising the event creates
        // no closure. Item1 is this recorder.
        _onDamage = (instigator, receiver, amount) => Guarded((this, instigator, receiver, amount), static s => s.Item1.OnDamage(s.instigator, s.receiver, s.amount));
        _onDamageBlocked = (instigator, target, amount) => Guarded((this, instigator, target, amount), static s => s.Item1.OnDamageBlocked(s.instigator, s.target, s.amount));
        _onAbilityActivated = (instigator, _) => Guarded((this, instigator), static s => s.Item1.OnAbilityActivated(s.instigator));
        _onManaGain = (champion, gain) => Guarded((this, champion, gain), static s => s.Item1.OnManaGain(s.champion, s.gain));
        _onChampionDied = champion => Guarded((this, champion), static s => s.Item1.OnChampionDied(s.champion));
    }

    public BattleStatistics Statistics { get; }

    /// <summary>Subscribes to the four battle events, then the champion-died signal.</summary>
    public void Subscribe(ISimulationEvents events, SimulationSignals signals)
    {
        ArgumentNullException.ThrowIfNull(events);
        ArgumentNullException.ThrowIfNull(signals);
        // Detaching first keeps a second Subscribe from counting every event twice, or from still
        // listening to the previous battle.
        Unsubscribe();
        _events = events;
        _signals = signals;
        events.OnDamage += _onDamage;
        events.OnDamageBlocked += _onDamageBlocked;
        events.OnAbilityActivated += _onAbilityActivated;
        events.OnManaGain += _onManaGain;
        signals.OnChampionDied += _onChampionDied;
    }

    public void Unsubscribe()
    {
        // Both fields are null before the first Subscribe and after an Unsubscribe, so a repeated
        // call does nothing.
        if (_events is { } events)
        {
            events.OnDamage -= _onDamage;
            events.OnDamageBlocked -= _onDamageBlocked;
            events.OnAbilityActivated -= _onAbilityActivated;
            events.OnManaGain -= _onManaGain;
        }
        if (_signals is { } signals) signals.OnChampionDied -= _onChampionDied;
        _events = null;
        _signals = null;
    }

    public void OnDamage(ModifierActorDataComponent instigator, ChampionComponent receiver, Fix amount)
    {
        var value = amount.AsFloatUnsafe;
        // Dealer and receiver are tested separately: a hit of 30 between two of the player's
        // champions adds 30 dealt to one and 30 received to the other. An instigator that is no
        // champion credits no dealer.
        if (instigator is ChampionComponent dealer && IsPlayers(dealer))
        {
            var statistics = StatisticsOf(dealer);
            // A hit goes into exactly one of the two sums, chosen by whether the dealer has an
            // ability running when the event arrives; the full damage is their total.
            if (dealer.HasActiveAbilityRunning()) statistics.AbilityDamageDealt += value;
            else statistics.DamageDealt += value;
        }
        if (IsPlayers(receiver)) StatisticsOf(receiver).DamageReceived += value;
    }

    public void OnDamageBlocked(ModifierActorDataComponent instigator, ChampionComponent target, Fix amount)
    {
        // The block is credited to the target. The instigator, of whichever team, only decides
        // which of the two sums grows.
        if (!IsPlayers(target)) return;
        var statistics = StatisticsOf(target);
        if (instigator is ChampionComponent dealer && dealer.HasActiveAbilityRunning()) statistics.AbilityDamageBlocked += amount.AsFloatUnsafe;
        else statistics.DamageBlocked += amount.AsFloatUnsafe;
    }

    public void OnAbilityActivated(ChampionComponent instigator)
    {
        if (IsPlayers(instigator)) StatisticsOf(instigator).AbilityTriggered++;
    }

    public void OnManaGain(ChampionComponent champion, Fix gain)
    {
        // Mana is a running sum of gains: 10 and then 15 gives 25, and no handler here lowers it.
        if (IsPlayers(champion)) StatisticsOf(champion).Mana += gain.AsFloatUnsafe;
    }

    public void OnChampionDied(ChampionComponent champion)
    {
        if (IsPlayers(champion)) Statistics.RecordDeath(StatisticsOf(champion));
    }

    private bool IsPlayers(ChampionComponent champion) => champion.Team is { } team && _isPlayerTeam(team);

    /// <summary>
    /// The level matters only when ForChampion has to create the entry; an existing entry keeps the
    /// level it was created with.
    /// </summary>
    private Schema.ChampionBattleStatistics StatisticsOf(ChampionComponent champion) =>
        Statistics.ForChampion(champion.Id ?? "", champion.Level.AsInt);
}
