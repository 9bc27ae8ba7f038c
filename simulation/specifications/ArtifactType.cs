namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>What kind of actor an artifact concerns.</summary>
public class ArtifactType : IConfigurableAsset
{
    public int Guid { get; set; }
}
