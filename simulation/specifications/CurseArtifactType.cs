namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>A curse; it reports no specification as affected.</summary>
public sealed class CurseArtifactType : ArtifactType
{
}
