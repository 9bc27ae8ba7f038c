using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Triggers;
using Quenlark.Tessarine.Simulation.Data.LogicalModifiers;
using Quenlark.Tessarine.Simulation.Data.ModifierTriggers;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Systems;

/// <summary>
/// The tutorial's tilts of a battle, applied by the driver after both armies are spawned and before
/// the battle starts. Each operation changes the world once; the battle reset, which destroys the
/// champions and heroes, undoes them. Held in the main group; no run step.
/// </summary>
public sealed class TutorialSystem : SimulationSystemBase
{
    private EcsFilter<ChampionComponent> _champions = null!;
    private EcsFilter<HeroComponent> _heroes = null!;
    private EcsFilter<LogicalModifierComponent> _logicalModifiers = null!;

    public TutorialSystem(SimulationSystemData simulationData, SimulationSignals signals, EntityFactory entityFactory)
        : base(simulationData, signals, entityFactory)
    {
    }

    /// <summary>
    /// Every champion of the team: base attack A becomes A + A * (percentage * 0.01), 0.01 being raw
    /// 655, so 100 % turns 10 into 19.99451 (raw 1310360).
    /// </summary>
    public void BoostTeamStatus(TeamComponent team, int percentage)
    {
        ArgumentNullException.ThrowIfNull(team);
        var gain = (Fix)percentage * Fix._0_01;
        foreach (int i in _champions)
        {
            var champion = _champions.Get1(i);
            if (!team.IsTeamMember(champion))
                continue;
            var attack = champion.BaseStatus.Attack;
            champion.BaseStatus.Attack = attack + attack * gain;
        }
    }

    /// <summary>
    /// Every champion of the team: base mana bar M becomes M + M * (percentage * 0.01), so abilities
    /// come later.
    /// </summary>
    public void DepleteTeamStatus(TeamComponent team, int percentage)
    {
        ArgumentNullException.ThrowIfNull(team);
        var gain = (Fix)percentage * Fix._0_01;
        foreach (int i in _champions)
        {
            var champion = _champions.Get1(i);
            if (!team.IsTeamMember(champion))
                continue;
            var maxMana = champion.BaseStatus.MaxMana;
            champion.BaseStatus.MaxMana = maxMana + maxMana * gain;
        }
    }

    /// <summary>Destroys every logical modifier instigated by the team's hero; a team without a hero loses nothing.</summary>
    public void DisableHeroAbilities(TeamComponent team)
    {
        var hero = GetTeamHero(team);
        if (hero is null)
            return;
        foreach (int i in _logicalModifiers)
        {
            var logicalModifier = _logicalModifiers.Get1(i);
            if (ReferenceEquals(logicalModifier.Instigator, hero))
                logicalModifier.Entity.Destroy();
        }
    }

    /// <summary>
    /// Makes the hero's triggered ability start once <paramref name="seconds"/> of battle have passed
    /// (strictly more, as every timer). Every logical modifier (filter order) whose specification has
    /// the <c>Guid</c> of the ability's first entry, whoever instigated it, gets a fresh timer at 0 and
    /// a copy of its specification that starts on that timer; the shared specifications of the game
    /// data are left alone, so other battles keep their own triggers.
    /// </summary>
    /// <exception cref="InvalidOperationException">The team has no hero.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The hero's triggered ability has no entry.</exception>
    public void AddTimerTriggerToHeroAbility(TeamComponent team, int seconds)
    {
        var hero = GetTeamHero(team)
            ?? throw new InvalidOperationException($"Team {team.TeamId} has no hero whose ability could wait for a timer");
        var abilityModifiers = hero.Specification.TriggeredAbilitySpecification.AbilityModifiers;
        if (abilityModifiers.Count == 0)
            throw new ArgumentOutOfRangeException(nameof(team), $"The triggered ability of hero {hero.Id} has no logical modifier");
        int key = abilityModifiers[0].Guid;

        foreach (int i in _logicalModifiers)
        {
            var logicalModifier = _logicalModifiers.Get1(i);
            var specification = logicalModifier.Specification;
            if (specification.Guid != key)
                continue;

            var timerSpecification = new TimerTriggerSpecification { ShouldRepeat = false, TimerInSeconds = seconds };
            var timer = logicalModifier.Entity.AddOrGetComponent<TimerTriggerComponent>();
            timer.ElapsedTime = Fix.Zero;
            timer.Specification = timerSpecification;
            logicalModifier.Specification = new LogicalModifierSpecification
            {
                Guid = specification.Guid,
                Conditions = specification.Conditions,
                Modifiers = specification.Modifiers,
                Receiver = specification.Receiver,
                StartTrigger = timerSpecification,
            };
        }
    }

    /// <summary>The first hero in hero filter order that belongs to the team, or none.</summary>
    public HeroComponent? GetTeamHero(TeamComponent team)
    {
        ArgumentNullException.ThrowIfNull(team);
        foreach (int i in _heroes)
        {
            var hero = _heroes.Get1(i);
            if (team.IsTeamMember(hero))
                return hero;
        }
        return null;
    }
}
