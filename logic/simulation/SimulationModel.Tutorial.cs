using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Logic.Simulation;

public sealed partial class SimulationModel
{
    /// <summary>
    /// The tuning of tutorial battle <paramref name="battleCount"/> (from 1), after both armies and artifacts are
    /// spawned and before the switch to Battle: the enemy depleted and its hero's abilities off, the player boosted,
    /// and the player hero's abilities off except in battle 3, where a timer triggers them.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The configuration has no battle of that number; no team is changed.</exception>
    public void SetTutorialBattle(TutorialConfig tutorialConfig, TeamComponent player, TeamComponent enemy, int battleCount)
    {
        ArgumentNullException.ThrowIfNull(tutorialConfig);
        var battles = tutorialConfig.OpponentBattles;
        if (battleCount < 1 || battleCount > battles.Count)
            throw new ArgumentOutOfRangeException(nameof(battleCount), battleCount, $"The tutorial has {battles.Count} battles");
        var battle = battles[battleCount - 1];
        SetTutorialBattle(battleCount, player, enemy, battle.EnemyDepletionPercentage, battle.PlayerBuffPercentage, battle.SecondsToTriggerPlayerHero);
    }

    /// <summary>The tuning with its numbers given; the replay viewer repeats it from a run's history.</summary>
    internal void SetTutorialBattle(int battleCount, TeamComponent player, TeamComponent enemy, int enemyDepletionPercentage, int playerBuffPercentage, int secondsToTriggerPlayerHero)
    {
        int playerIndex = TeamIndex(player);
        int enemyIndex = TeamIndex(enemy);
        var tutorial = Simulation.TutorialSystem;
        // Recorded before the tuning: a tuning that fails halfway has changed the world all the same.
        Record(new RunStep
        {
            Kind = RunStepKind.TutorialBattle,
            Level = battleCount,
            Team = playerIndex,
            EnemyTeam = enemyIndex,
            EnemyPercentage = enemyDepletionPercentage,
            Count = playerBuffPercentage,
            Seconds = secondsToTriggerPlayerHero,
        });
        tutorial.DepleteTeamStatus(enemy, enemyDepletionPercentage);
        tutorial.DisableHeroAbilities(enemy);
        tutorial.BoostTeamStatus(player, playerBuffPercentage);
        if (battleCount == 3)
            tutorial.AddTimerTriggerToHeroAbility(player, secondsToTriggerPlayerHero);
        else
            tutorial.DisableHeroAbilities(player);
    }
}
