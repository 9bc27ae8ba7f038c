using Engine.Assets;
using Engine.Scene;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Controllers.ViewSystems.Factories;

/// <summary>The steps the view factories share.</summary>
internal static class FactoryViews
{
    /// <exception cref="InvalidCastException">The component is not a <typeparamref name="T"/>.</exception>
    public static T As<T>(DataComponent component) where T : DataComponent =>
        component as T ?? throw new InvalidCastException($"{component?.GetType().Name ?? "null"} is not a {typeof(T).Name}");

    /// <exception cref="InvalidOperationException">The entity has no root view.</exception>
    public static SceneObject EntityView(IViewProvider viewProvider, DataComponent component) =>
        viewProvider.GetEntityView(component.EntityId)
        ?? throw new InvalidOperationException($"Entity {component.EntityId} has no view to put its {component.GetType().Name} views under");

    /// <summary>An instance of the referenced template from the provider, put under <paramref name="parent"/> at its local origin.</summary>
    /// <exception cref="InvalidOperationException">The reference is not set.</exception>
    public static T Instance<T>(IInstanceProvider instanceProvider, AssetReference? template, SceneObject parent) where T : Component
    {
        if (template is null || !template.IsKeyValid) throw new InvalidOperationException($"No {typeof(T).Name} template is set");
        var view = instanceProvider.GetInstance<T>(parent.Engine.Assets.GetTemplate(template.Key));
        view.SceneObject.SetParent(parent, keepWorldPlacement: false);
        return view;
    }
}
