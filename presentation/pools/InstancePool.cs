using Engine.Scene;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// Pre-made, deactivated instances of one template. The most recently returned instance is handed out first; a dry
/// pool doubles (it makes as many as are out) while <see cref="CanGrow"/>.
/// </summary>
public sealed class InstancePool : IDestroyablePool
{
    private readonly List<SceneObject> _activeInstances;
    private readonly Stack<SceneObject> _unusedInstances;
    private readonly SceneTemplate _template;

    /// <param name="numberOfInstances">Made at once, deactivated.</param>
    /// <param name="template">The template the instances come from.</param>
    /// <param name="firstInstance">An instance already made of the template, counted as one of them.</param>
    /// <exception cref="ArgumentOutOfRangeException">A size of 0 or less.</exception>
    public InstancePool(int numberOfInstances, SceneTemplate template, SceneObject? firstInstance = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(numberOfInstances);
        ArgumentNullException.ThrowIfNull(template);
        _activeInstances = new List<SceneObject>(numberOfInstances);
        _unusedInstances = new Stack<SceneObject>(numberOfInstances);
        _template = template;
        if (firstInstance is not null)
        {
            Deactivate(firstInstance);
            numberOfInstances--;
        }
        AllocateInstances(numberOfInstances);
        CanGrow = true;
    }

    public bool CanGrow { get; set; }

    public int ActiveInstanceCount => _activeInstances.Count;

    /// <summary>Active and unused instances together.</summary>
    public int Size => _activeInstances.Count + _unusedInstances.Count;

    /// <exception cref="IndexOutOfRangeException">The pool is dry and may not grow.</exception>
    public SceneObject GetInstance()
    {
        if (_unusedInstances.Count == 0)
        {
            if (!CanGrow)
                throw new IndexOutOfRangeException("Couldn't get an instance of " + _template.Name + ". Increase the instance pool size.");
            AllocateInstances(Math.Max(1, _activeInstances.Count));
        }
        return UseFirstUnusedInstance();
    }

    /// <summary>Takes an instance back; one that is not out (or already back) is left alone.</summary>
    public void ReleaseInstance(SceneObject instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (!_activeInstances.Remove(instance)) return;
        instance.GetComponent<IPoolable>()?.OnRelease();
        Deactivate(instance);
    }

    public void DestroyAll()
    {
        foreach (var instance in _activeInstances) instance.Destroy();
        foreach (var instance in _unusedInstances) instance.Destroy();
        _activeInstances.Clear();
        _unusedInstances.Clear();
    }

    public void AllocateInstances(int count)
    {
        for (int i = 0; i < count; i++) Deactivate(SceneObject.Instantiate(_template));
    }

    private SceneObject UseFirstUnusedInstance()
    {
        var instance = _unusedInstances.Pop();
        instance.SetActive(true);
        _activeInstances.Add(instance);
        instance.GetComponent<IPoolable>()?.OnRecycle();
        return instance;
    }

    private void Deactivate(SceneObject instance)
    {
        instance.SetActive(false);
        instance.SetParent(null, keepWorldPlacement: false);
        _unusedInstances.Push(instance);
    }
}
