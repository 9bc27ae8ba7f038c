namespace Quenlark.Tessarine.Simulation.Data;

/// <summary>Shown as concerning one champion; it reports no specification as affected.</summary>
public sealed class ChampionArtifactType : ArtifactType
{
}
