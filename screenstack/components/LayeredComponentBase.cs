using Engine.Scene;
using Engine.UI;

namespace Quenlark.ScreenStack.Components;

/// <summary>
/// Sorts one renderer inside a state's canvas relative to that canvas: the renderer's sorting order becomes the
/// canvas's plus an offset, so it keeps its place whatever stack position the state takes. Sorted once when it
/// starts (against the nearest canvas above it) and again by the UI layer whenever its state becomes current.
/// </summary>
public abstract class LayeredComponentBase : Component
{
    /// <summary>The canvas it sorts against.</summary>
    public Canvas? RelativeCanvas { get; set; }

    public void UpdateSortingOrder(Canvas relativeCanvas)
    {
        ArgumentNullException.ThrowIfNull(relativeCanvas);
        RelativeCanvas = relativeCanvas;
        UpdateOrderInLayer(relativeCanvas);
    }

    /// <summary>Sorts against the nearest canvas on its own object or above it.</summary>
    public void UpdateOrderInLayer()
    {
        RelativeCanvas = FindRelativeCanvas()
            ?? throw new NullReferenceException("LayeredComponent [" + SceneObject.Name + "] should be inside a canvas.");
        UpdateOrderInLayer(RelativeCanvas);
    }

    /// <summary>The layered components of <paramref name="root"/> and its descendants, inactive ones included, in scene order.</summary>
    internal static List<LayeredComponentBase> FindUnder(SceneObject root)
    {
        var found = new List<LayeredComponentBase>();
        Collect(root, found);
        return found;
    }

    protected virtual void OnStart()
    {
    }

    protected abstract void UpdateOrderInLayer(Canvas relativeCanvas);

    /// <summary>The canvas this component sorts, which can never be its own reference; none for the other kinds.</summary>
    protected virtual Canvas? SortedCanvas => null;

    protected override void Start()
    {
        if (RelativeCanvas is null) UpdateOrderInLayer();
        OnStart();
    }

    private Canvas? FindRelativeCanvas()
    {
        for (var node = SceneObject; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is { } canvas && canvas != SortedCanvas) return canvas;
        }
        return null;
    }

    private static void Collect(SceneObject node, List<LayeredComponentBase> found)
    {
        foreach (var component in node.Components)
        {
            if (component is LayeredComponentBase layered && !component.IsDestroyed) found.Add(layered);
        }
        foreach (var child in node.Children) Collect(child, found);
    }
}
