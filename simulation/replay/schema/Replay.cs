using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

/// <summary>
/// Who fought, with which armies, on which board, with which tick rate and seed.
/// Properties are declared in the order they are written as JSON keys.
/// </summary>
public sealed class Replay
{
    /// <summary>The device's user id of the player who recorded the battle.</summary>
    public string? AuthorUid { get; set; }

    /// <summary>When the record was built, in UTC; the kind survives a round trip.</summary>
    public DateTime Created { get; set; }

    /// <summary>The player's army.</summary>
    public Army? TeamA { get; set; }

    /// <summary>The opponent's army.</summary>
    public Army? TeamB { get; set; }

    public SimulationInfo? SimulationInfo { get; set; }

    public string? BoardId { get; set; }

    /// <summary>
    /// Every change made to the run's battle world from its creation up to this battle, in order, so that the
    /// battle can be fought again from the same start; none in files written before it was kept.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public List<RunStep>? RunHistory { get; set; }
}
