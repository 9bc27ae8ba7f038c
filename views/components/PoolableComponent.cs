using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Marks a view template that the object pools create ahead, <see cref="GetNumberOfInstances"/> at a time.</summary>
public sealed class PoolableComponent : Component
{
    public int NumberOfInstances { get; set; } = 1;

    public int GetNumberOfInstances => NumberOfInstances;
}
