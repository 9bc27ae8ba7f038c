using System.Numerics;
using Engine.Rendering3D;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Something a canvas draws and the pointer can hit: it fills the render list with meshes or glyphs in its rect's local
/// units, and counts as a raycast target over its rect while <see cref="RaycastTarget"/> is set. A graphic that fills
/// nothing is an invisible raycast target.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? _rect;

    /// <summary>The graphic's own colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A multiplier that selectables set for their states (normal, highlighted, pressed, disabled), apart from <see cref="Color"/>.</summary>
    public Color TintColor { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>A material for the graphic; the UI draws with its colour ("_Color") as a further tint and ignores its other properties.</summary>
    public Material? Material { get; set; }

    public RectTransform RectTransform => _rect ??= SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>The canvas it draws on: the nearest enabled canvas on its object or above.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                if (node.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas) return canvas;
            }
            return null;
        }
    }

    /// <summary>Adds the graphic's drawing in its rect's local units; colours come already tinted and faded.</summary>
    protected internal abstract void Populate(UiDrawContext context);

    /// <summary>Whether a point inside the rect (local units) counts as a hit; the whole rect does unless overridden.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 localPoint) => true;

    protected internal override void Awake() => _rect = RectTransform;
}
