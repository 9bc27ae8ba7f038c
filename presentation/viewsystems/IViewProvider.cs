using Engine.Scene;
using Quenlark.Tessarine.Controllers.ViewSystems.Factories;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>The registry of the scene views of simulation entities and components; lookups never create views.</summary>
public interface IViewProvider
{
    /// <summary>The component's first view that is a <typeparamref name="T"/>; null when it has none.</summary>
    T? GetComponentView<T>(int componentId) where T : Component;

    /// <summary>The entity's root view; null when it has none.</summary>
    SceneObject? GetEntityView(int entityId);

    /// <exception cref="ArgumentException">A factory is registered for the type already.</exception>
    void AddViewFactory<T>(IComponentFactory factory) where T : DataComponent;

    /// <exception cref="KeyNotFoundException">No factory is registered for the type.</exception>
    IComponentFactory GetViewFactory<T>() where T : DataComponent;
}
