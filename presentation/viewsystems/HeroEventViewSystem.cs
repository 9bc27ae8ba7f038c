using Engine.Ecs;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Simulation.Utils;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>
/// Turns the tick's events into hero effects: taunts and cheers at deaths, the attack at the battle's start, the
/// result at its end, tile attacks and instant attacks of the hero that made them.
/// </summary>
public sealed class HeroEventViewSystem : ViewSystemBase, IEcsRunSystem
{
    private readonly HeroFxDataProvider _fxDataProvider;

    // Filled by the group's injection.
    private EcsFilter<ChampionDamageEventComponent> _championDamageFilter = null!;
    private EcsFilter<BattleStartEventComponent> _battleStartFilter = null!;
    private EcsFilter<BattleEndEventComponent> _battleEndFilter = null!;
    private EcsFilter<InstantAttackEventComponent> _instantAttackFilter = null!;
    private EcsFilter<HeroTileAttackEventComponent> _heroTileAttackFilter = null!;
    private EcsFilter<HeroComponent> _heroFilter = null!;

    public HeroEventViewSystem(ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
        _fxDataProvider = new HeroFxDataProvider(viewProvider);
    }

    public HeroEventPlayerSystem HeroEventPlayerSystem { get; set; } = null!;

    public IHeroBattleOutcomeProvider? HeroBattleOutcomeProvider { get; set; }

    public void Run()
    {
        TriggerEvent(_championDamageFilter);
        foreach (int i in _battleStartFilter) TriggerBattleStartEvent();
        foreach (int i in _battleEndFilter) TriggerBattleEndEvent(_battleEndFilter.Get1(i));
        TriggerEvent(_heroTileAttackFilter);
        TriggerEvent(_instantAttackFilter);
    }

    public void TriggerEvent<T>(EcsFilter<T> filter) where T : DataComponent, new()
    {
        ArgumentNullException.ThrowIfNull(filter);
        foreach (int i in _heroFilter) TriggerEvent(filter, _heroFilter.Get1(i));
    }

    public void TriggerEvent<T>(EcsFilter<T> filter, HeroComponent hero) where T : DataComponent, new()
    {
        ArgumentNullException.ThrowIfNull(filter);
        foreach (int i in filter)
        {
            if (!filter.GetEntity(i).IsValidAndAlive()) continue;
            if (_fxDataProvider.GetFxData(filter.Get1(i), hero) is { EffectReceiver: not null } data)
                HeroEventPlayerSystem.PlayFx(data.EffectReceiver, data);
        }
    }

    public void TriggerBattleStartEvent()
    {
        foreach (int i in _heroFilter) PlayBattleFx(_heroFilter.Get1(i), new HeroAttackFxData());
    }

    /// <summary>
    /// The winner's hero plays its victory towards the loser's hero; the loser's hero falls when the outcome
    /// provider says it is out, else takes the blow. A draw has no winner: both heroes take the blow and nobody is
    /// asked who lost.
    /// </summary>
    public void TriggerBattleEndEvent(BattleEndEventComponent battleEnd)
    {
        ArgumentNullException.ThrowIfNull(battleEnd);
        var winner = battleEnd.WinningTeam;
        foreach (int i in _heroFilter)
        {
            var hero = _heroFilter.Get1(i);
            if (winner is null)
            {
                PlayBattleFx(hero, new HeroTakenDamageFxData());
            }
            else if (winner.IsTeamMember(hero))
            {
                var loserHero = battleEnd.LosingTeam is { } loser ? ViewSystemData.GetHeroWorldView(loser) : null;
                PlayBattleFx(hero, new HeroVictoryFxData { DamageHeroTargetPosition = loserHero?.Transform.Position ?? default });
            }
            else if (HeroBattleOutcomeProvider?.IsLoserEliminated(winner) == true)
            {
                PlayBattleFx(hero, new HeroDeathFxData());
            }
            else
            {
                PlayBattleFx(hero, new HeroTakenDamageFxData());
            }
        }
    }

    public void PlayBattleFx(HeroComponent hero, HeroEventFxData fxData)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(fxData);
        var view = ViewProvider.GetComponentView<HeroWorldView>(hero.ComponentId);
        if (view is null) return;
        fxData.Hero = view;
        HeroEventPlayerSystem.PlayFx(view, fxData);
    }
}
