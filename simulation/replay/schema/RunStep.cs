using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

/// <summary>
/// One call that changed the run's battle world, as <see cref="RunStepKind"/> describes per kind; teams are
/// numbered in creation order from 0, forward vectors are raw fixed-point values (raw / 65536). Fields a kind
/// does not use stay at their defaults. Properties are declared in JSON key order.
/// </summary>
public sealed class RunStep
{
    public RunStepKind Kind { get; set; }

    public string? Id { get; set; }

    public int Team { get; set; }

    public int EnemyTeam { get; set; }

    public int X { get; set; }

    public int Y { get; set; }

    public int ForwardX { get; set; }

    public int ForwardY { get; set; }

    public int Level { get; set; }

    public int Count { get; set; }

    public int EnemyPercentage { get; set; }

    public int Seconds { get; set; }

    [JsonConverter(typeof(JsonStringEnumConverter<SimulationState>))]
    public SimulationState State { get; set; }
}
