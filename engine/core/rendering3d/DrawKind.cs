namespace Engine.Rendering3D;

public enum DrawKind
{
    /// <summary>A mesh under a world matrix.</summary>
    Mesh,
    /// <summary>A camera-facing ribbon of a line or trail renderer (<see cref="IStripRenderer"/>).</summary>
    Strip,
    /// <summary>The camera-facing particles of a <see cref="ParticleSystem"/>.</summary>
    Particles,
}
