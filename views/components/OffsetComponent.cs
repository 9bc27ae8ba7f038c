using System.Numerics;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>How far an object has moved in world space since its position was saved.</summary>
public sealed class OffsetComponent : Component
{
    private Vector3 _originalPosition;

    public Vector3 GetOffset() => Transform.Position - _originalPosition;

    public void SaveOriginalPosition() => _originalPosition = Transform.Position;
}
