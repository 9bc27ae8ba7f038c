using Engine.Scene;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// One <see cref="InstancePool"/> per poolable template, made on the template's first request with the size its
/// <see cref="PoolableComponent"/> asks for. Remembers which pool each handed-out instance came from.
/// </summary>
public sealed class InstancePoolProvider : IInstanceProvider
{
    private readonly Dictionary<SceneTemplate, InstancePool> _instancePools = [];
    private readonly Dictionary<SceneObject, SceneTemplate> _instanceToTemplateMap = new(ReferenceEqualityComparer.Instance);

    public bool HasPool(SceneTemplate template) => _instancePools.ContainsKey(template);

    public T GetInstance<T>(SceneTemplate template) where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        var pool = GetPoolByTemplate(template) ?? CreatePool(template, null);
        return Hand<T>(pool, template);
    }

    /// <summary>The first request of a template whose poolability was learnt from <paramref name="firstInstance"/>, made by the caller.</summary>
    internal T GetInstance<T>(SceneTemplate template, SceneObject firstInstance) where T : Component =>
        Hand<T>(CreatePool(template, firstInstance), template);

    /// <summary>Returns an instance to its pool; one this provider did not hand out is left as it is.</summary>
    public void ReleaseInstance<T>(T instance) where T : Component
    {
        ArgumentNullException.ThrowIfNull(instance);
        var sceneObject = instance.SceneObject;
        if (GetTemplateByInstance(sceneObject) is not { } template || GetPoolByTemplate(template) is not { } pool) return;
        _instanceToTemplateMap.Remove(sceneObject);
        pool.ReleaseInstance(sceneObject);
    }

    public void DestroyAllInstances() => DestroyAllPools();

    public void DestroyAllPools()
    {
        foreach (var pool in _instancePools.Values) pool.DestroyAll();
        _instancePools.Clear();
        _instanceToTemplateMap.Clear();
    }

    private T Hand<T>(InstancePool pool, SceneTemplate template) where T : Component
    {
        var instance = pool.GetInstance();
        _instanceToTemplateMap.Add(instance, template);
        return DirectInstanceProvider.InstanceAs<T>(instance, template);
    }

    private InstancePool CreatePool(SceneTemplate template, SceneObject? firstInstance)
    {
        var probe = firstInstance ?? SceneObject.Instantiate(template);
        var size = probe.GetComponent<PoolableComponent>()?.GetNumberOfInstances ?? 1;
        var pool = new InstancePool(size, template, probe);
        AddPool(pool, template);
        return pool;
    }

    /// <exception cref="ArgumentException">The template has a pool already.</exception>
    private void AddPool(InstancePool pool, SceneTemplate template)
    {
        if (!_instancePools.TryAdd(template, pool)) throw new ArgumentException("A pool with this key already exist.");
    }

    private InstancePool? GetPoolByTemplate(SceneTemplate template) => _instancePools.GetValueOrDefault(template);

    private SceneTemplate? GetTemplateByInstance(SceneObject instance) => _instanceToTemplateMap.GetValueOrDefault(instance);
}
