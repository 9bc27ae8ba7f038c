namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>What kind of actor an artifact concerns; the base concerns none.</summary>
public class ArtifactType : IConfigurableAsset
{
    public int Guid { get; init; }

    /// <summary>Whether the artifact concerns the actor of that specification; false for none.</summary>
    public virtual bool IsAffected(IConfigurableAsset? specification) => false;
}
