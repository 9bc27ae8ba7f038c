using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Economy;

/// <summary>Counts the copies of each artifact in one army's list (one entry per id, first match wins) and the tier they reach.</summary>
public sealed class ArtifactHandler
{
    private readonly List<ArtifactData> artifacts;
    private readonly ILogicConfiguration logicConfiguration;

    public ArtifactHandler(List<ArtifactData> artifacts, ILogicConfiguration logicConfiguration)
    {
        ArgumentNullException.ThrowIfNull(artifacts);
        ArgumentNullException.ThrowIfNull(logicConfiguration);
        this.artifacts = artifacts;
        this.logicConfiguration = logicConfiguration;
    }

    /// <summary>Adds one copy, appending an entry for a new id; returns the new count.</summary>
    public int AddArtifact(string artifactId)
    {
        ArgumentNullException.ThrowIfNull(artifactId);
        if (!TryGetArtifact(artifactId, out var artifact))
        {
            artifact = new ArtifactData { Id = artifactId, Count = 0 };
            artifacts.Add(artifact);
        }
        artifact.Count++;
        return artifact.Count;
    }

    public bool TryGetArtifact(string artifactId, out ArtifactData artifact)
    {
        artifact = artifacts.Find(entry => string.Equals(entry.Id, artifactId, StringComparison.Ordinal))!;
        return artifact is not null;
    }

    /// <summary>The 1-based tier the owned copies reach; 0 without copies or below the first tier.</summary>
    /// <exception cref="KeyNotFoundException">The artifact is owned but the game data has no such artifact.</exception>
    public int GetArtifactTier(string artifactId)
    {
        if (!TryGetArtifact(artifactId, out var artifact)) return 0;
        return logicConfiguration.GetArtifactSpecificationConfig(artifactId).GetData().GetArtifactTier(artifact.Count);
    }
}
