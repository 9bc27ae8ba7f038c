using System.Numerics;
using Engine.Scene;

namespace Engine.UI.Events;

/// <summary>A graphic under the pointer: the object hit, where (world and screen), and the canvas it belongs to.</summary>
public readonly record struct RaycastResult(SceneObject? SceneObject, Graphic? Graphic, Canvas? Canvas, Vector3 WorldPosition, Vector2 ScreenPosition, int Depth)
{
    public bool IsValid => SceneObject is not null;
}
