using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

/// <summary>What one step of a run's history did to the battle world; written by name.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<RunStepKind>))]
public enum RunStepKind
{
    /// <summary>A team created with the id <c>Id</c>.</summary>
    CreateTeam = 0,

    /// <summary>The board created and the system groups initialised.</summary>
    StartSimulation = 1,

    /// <summary><c>Count</c> fixed steps, each followed by its end of frame.</summary>
    Ticks = 2,

    /// <summary>The state switched to <c>State</c>.</summary>
    SetState = 3,

    /// <summary>Champion <c>Id</c> of <c>Level</c> for team <c>Team</c> on tile (<c>X</c>, <c>Y</c>) facing (<c>ForwardX</c>, <c>ForwardY</c>).</summary>
    CreateChampion = 4,

    /// <summary>Hero <c>Id</c> of <c>Level</c> for team <c>Team</c>.</summary>
    CreateHero = 5,

    /// <summary>Artifact <c>Id</c> held <c>Count</c> times by team <c>Team</c>.</summary>
    CreateArtifact = 6,

    /// <summary>The champion on tile (<c>X</c>, <c>Y</c>) destroyed.</summary>
    DestroyChampion = 7,

    /// <summary>Back to pre-battle with every battle entity destroyed.</summary>
    ResetBattle = 8,

    /// <summary>
    /// The tutorial tuning of battle <c>Level</c>: team <c>Team</c> (the player) boosted by <c>Count</c> per cent,
    /// team <c>EnemyTeam</c> depleted by <c>EnemyPercentage</c> per cent, the player hero's timer <c>Seconds</c>.
    /// </summary>
    TutorialBattle = 9,

    /// <summary>The pre-battle signal dispatched, which fires the modifiers triggered by the pre-battle start.</summary>
    PreBattleSignal = 10,
}
