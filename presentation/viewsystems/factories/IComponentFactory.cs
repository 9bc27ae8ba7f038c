using Engine.Scene;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Controllers.ViewSystems.Factories;

/// <summary>Makes the views of one kind of simulation component and takes them back.</summary>
public interface IComponentFactory
{
    /// <summary>Makes the component's views under its entity's root view and appends each to <paramref name="createdComponents"/>.</summary>
    void CreateView(DataComponent dataComponent, List<Component> createdComponents);

    /// <summary>Destroys, or returns to its pool, one view this factory made.</summary>
    void DestroyView(Component view);
}
