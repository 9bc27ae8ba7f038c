/*
 * Passes what happened to champions in the simulation on to their views as effects. Run goes
 * through the event filters in a fixed order; for each event the data provider builds the effect
 * data with its receiver, and ChampionEventPlayerSystem plays it. Victory and cheer effects take
 * another path: they go over all champions and through PlayBattleFx, which finds the view itself.
 * The player system must be assigned before the first effect is played.
 */
using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Utils;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>
/// Turns the tick's champion events into champion effects (damage, attacks, abilities, jumps) and, when a battle
/// ends with a winner, the victory of the winners still standing.
/// </summary>
public sealed class ChampionEventViewSystem : ViewSystemBase, IEcsRunSystem
{
    /// <summary>
    /// Kept for the system's lifetime; it turns an event component into effect data and names the
    /// view that receives it.
    /// </summary>
    private readonly ChampionFxDataProvider _fxDataProvider;

    // Filled by the group's injection.
    private EcsFilter<ChampionDamageEventComponent> _championDamageFilter = null!;
    private EcsFilter<ChampionAttackEventComponent> _championAttackFilter = null!;
    private EcsFilter<ChampionJumpEventComponent> _championJumpFilter = null!;
    private EcsFilter<BattleEndEventComponent> _battleEndFilter = null!;
    private EcsFilter<AbilityActivatedEventComponent> _abilityActivatedFilter = null!;
    private EcsFilter<AbilityDeactivatedEventComponent> _abilityDeactivatedFilter = null!;
    /// <summary>
    /// Holds the champions themselves, not events; the victory and the cheer go through it.
    /// </summary>
    private EcsFilter<ChampionComponent> _championsFilter = null!;

    public ChampionEventViewSystem(ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
        _fxDataProvider = new ChampionFxDataProvider(viewProvider, viewSystemData.Configurations);
    }

    /// <summary>
    /// Not set by the constructor, so playing an effect before it is assigned fails on null. Its
    /// own Run should come earlier in the tick, as that is where a new champion view gets its
    /// priority system.
    /// </summary>
    public ChampionEventPlayerSystem ChampionEventPlayerSystem { get; set; } = null!;

    /// <summary>
    /// The order decides which effect reaches the player system first when a champion has several
    /// events in one tick: damage, attack, ability start, ability end, jump, and the battle's end
    /// last.
    /// </summary>
    public void Run()
    {
        TriggerEvent(_championDamageFilter);
        TriggerEvent(_championAttackFilter);
        TriggerEvent(_abilityActivatedFilter);
        TriggerEvent(_abilityDeactivatedFilter);
        TriggerEvent(_championJumpFilter);
        foreach (int i in _battleEndFilter) TriggerBattleEndEvent(_battleEndFilter.Get1(i));
    }

    /// <summary>
    /// One path serves the event types because the provider accepts the component and returns data
    /// with a common receiver.
    /// </summary>
    public void TriggerEvent<T>(EcsFilter<T> filter) where T : DataComponent, new()
    {
        ArgumentNullException.ThrowIfNull(filter);
        foreach (int i in filter)
        {
            // An entity that is no longer alive is skipped before its component is read.
            if (!filter.GetEntity(i).IsValidAndAlive()) continue;
            var data = _fxDataProvider.GetFxData(filter.Get1(i));
            // A champion whose entity went in this tick has no view left to play on.
            if (data.EffectReceiver is null) continue;
            ChampionEventPlayerSystem.PlayFx(data.EffectReceiver, data);
        }
    }

    /// <summary>The winners still standing cheer towards the loser's hero; a draw has no winners.</summary>
    public void TriggerBattleEndEvent(BattleEndEventComponent battleEnd)
    {
        ArgumentNullException.ThrowIfNull(battleEnd);
        // Both teams are required, so a result that names only one of them also plays nothing.
        if (battleEnd.WinningTeam is not { } winner || battleEnd.LosingTeam is not { } loser) return;
        var loserHero = ViewSystemData.GetHeroWorldView(loser);
        var winnerHero = ViewSystemData.GetHeroWorldView(winner);
        foreach (int i in _championsFilter)
        {
            var champion = _championsFilter.Get1(i);
            // Leaves out the losers and the winners who died; of three winners with one dead, two
            // cheer.
            if (!winner.IsTeamMember(champion) || champion.IsDead()) continue;
            // Each champion gets its own data object, because PlayBattleFx writes the champion's
            // view into it and a shared one would end up naming the last. A hero without a view
            // leaves its target position at the zero vector.
            PlayBattleFx(champion, new ChampionVictoryFxData
            {
                DamageHeroTargetPosition = loserHero?.Transform.Position ?? default,
                VictoryHeroTargetPosition = winnerHero?.Transform.Position ?? default,
            });
        }
    }

    /// <summary>Every champion cheers; called when the arena's champions-ready signal fires.</summary>
    public void TriggerCheerAnimation()
    {
        // Unlike the victory, this filters by neither team nor death; a champion without a view is
        // passed over in PlayBattleFx.
        foreach (int i in _championsFilter) PlayBattleFx(_championsFilter.Get1(i), new ChampionCheerFxData());
    }

    /// <summary>
    /// Callers leave the Champion field to this method, which fills it with the view it finds.
    /// Without a view nothing plays and the data stays as it was.
    /// </summary>
    public void PlayBattleFx(ChampionComponent champion, ChampionBattleEventFxData fxData)
    {
        ArgumentNullException.ThrowIfNull(champion);
        ArgumentNullException.ThrowIfNull(fxData);
        var view = ViewProvider.GetComponentView<ChampionWorldView>(champion.ComponentId);
        if (view is null) return;
        fxData.Champion = view;
        ChampionEventPlayerSystem.PlayFx(view, fxData);
    }
}
