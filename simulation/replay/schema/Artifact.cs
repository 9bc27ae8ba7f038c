namespace Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

/// <summary>An artifact an army holds. Properties are declared in JSON key order.</summary>
public sealed class Artifact
{
    public string? ArtifactId { get; set; }

    /// <summary>How many of this artifact the army holds.</summary>
    public int Count { get; set; }
}
