namespace Engine.Rendering3D;

public enum ParticleStopBehavior
{
    /// <summary>No new particles; the live ones play out.</summary>
    StopEmitting,
    StopEmittingAndClear,
}
