using System.Numerics;

namespace Engine.Rendering;

/// <summary>One vertex of the UI: screen pixels from the bottom-left, texture coordinates (v = 0 at the texture's top), colour.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
