namespace Quenlark.Tessarine.Logic.Simulation;

/// <summary>Raised after every tick; <paramref name="deltaTime"/> is the engine frame's delta for its last tick and 0 for the others.</summary>
public delegate void FrameEnded(float deltaTime);
