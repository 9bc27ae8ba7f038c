using Engine.Scene;

namespace Quenlark.Tessarine.Controllers;

/// <summary>Instantiates templates without a parent and destroys what comes back; keeps nothing.</summary>
public sealed class DirectInstanceProvider : IInstanceProvider
{
    public T GetInstance<T>(SceneTemplate template) where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        return InstanceAs<T>(SceneObject.Instantiate(template), template);
    }

    public void ReleaseInstance<T>(T instance) where T : Component
    {
        ArgumentNullException.ThrowIfNull(instance);
        instance.SceneObject.Destroy();
    }

    /// <summary>Direct instances belong to whoever holds them.</summary>
    public void DestroyAllInstances()
    {
    }

    internal static T InstanceAs<T>(SceneObject instance, SceneTemplate template) where T : Component =>
        instance.GetComponent<T>()
        ?? throw new InvalidCastException($"The template '{template.Key}' has no {typeof(T).Name} on its root");
}
