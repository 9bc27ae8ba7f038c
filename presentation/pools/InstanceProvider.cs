using Engine.Scene;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// Pools the templates whose root carries a <see cref="PoolableComponent"/> and instantiates the others directly.
/// A template is a builder, so its first instance tells which it is; that instance is kept either way.
/// </summary>
public sealed class InstanceProvider : IInstanceProvider
{
    private readonly InstancePoolProvider _instancePoolProvider = new();
    private readonly DirectInstanceProvider _directInstanceProvider = new();
    private readonly HashSet<SceneTemplate> _directTemplates = [];

    public T GetInstance<T>(SceneTemplate template) where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        if (_instancePoolProvider.HasPool(template)) return _instancePoolProvider.GetInstance<T>(template);
        if (_directTemplates.Contains(template)) return _directInstanceProvider.GetInstance<T>(template);
        var first = SceneObject.Instantiate(template);
        if (IsObjectPoolable(first)) return _instancePoolProvider.GetInstance<T>(template, first);
        _directTemplates.Add(template);
        return DirectInstanceProvider.InstanceAs<T>(first, template);
    }

    public void ReleaseInstance<T>(T instance) where T : Component
    {
        ArgumentNullException.ThrowIfNull(instance);
        GetImplementationFor(instance.SceneObject).ReleaseInstance(instance);
    }

    public void DestroyAllInstances()
    {
        _instancePoolProvider.DestroyAllInstances();
        _directInstanceProvider.DestroyAllInstances();
        _directTemplates.Clear();
    }

    private IInstanceProvider GetImplementationFor(SceneObject instance) =>
        IsObjectPoolable(instance) ? _instancePoolProvider : _directInstanceProvider;

    private static bool IsObjectPoolable(SceneObject instance) => instance.GetComponent<PoolableComponent>() is not null;
}
