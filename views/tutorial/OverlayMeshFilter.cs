using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Holds the overlay mesh its object's <see cref="OverlayMeshRenderer"/> draws.</summary>
public sealed class OverlayMeshFilter : Component
{
    public OverlayMesh? Mesh { get; set; }
}
