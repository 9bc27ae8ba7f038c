using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components.Fx;

/// <summary>A character's effects, found by record class or by id without allocating.</summary>
public sealed class FxPlayer : Component
{
    private readonly List<FxComponent> _cachedFxPerType = new(10);
    private FxComponent[]? _allFxs;

    /// <summary>Every effect on this object and its active descendants, gathered on first use and kept.</summary>
    public IReadOnlyList<FxComponent> AllFxs => _allFxs ??= Gather();

    /// <summary>The effects for the record's class; the same list every call, emptied by the next look-up.</summary>
    public List<FxComponent> GetFxComponent(FxData fxData)
    {
        ArgumentNullException.ThrowIfNull(fxData);
        return GetFxPerType(fxData.GetType());
    }

    /// <summary>The active, enabled effects whose record class is exactly <paramref name="dataType"/>.</summary>
    public List<FxComponent> GetFxPerType(Type dataType)
    {
        _cachedFxPerType.Clear();
        var all = AllFxs;
        for (var i = 0; i < all.Count; i++)
        {
            var fx = all[i];
            if (fx.IsActiveAndEnabled && fx.DataType == dataType) _cachedFxPerType.Add(fx);
        }
        return _cachedFxPerType;
    }

    public FxComponent GetFxComponent(string id)
    {
        var all = AllFxs;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].Id == id) return all[i];
        }
        throw new ArgumentException("Unable to get fx component with id: " + id, nameof(id));
    }

    private FxComponent[] Gather()
    {
        var found = new List<FxComponent>();
        Collect(SceneObject, found);
        return [.. found];
    }

    private static void Collect(SceneObject node, List<FxComponent> found)
    {
        found.AddRange(node.GetComponents<FxComponent>());
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf) Collect(child, found);
        }
    }
}
