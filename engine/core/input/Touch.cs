using System.Numerics;

namespace Engine.Input;

/// <summary>A finger on the screen this frame: position in pixels from the bottom-left, movement since last frame.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
