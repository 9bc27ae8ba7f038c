using System.Numerics;

namespace Engine.Input;

/// <summary>The mouse as a backend reads it once a frame: position in pixels from the bottom-left, left button held, wheel turn.</summary>
public readonly record struct PointerSample(Vector2 Position, bool Pressed, float Scroll = 0f);
