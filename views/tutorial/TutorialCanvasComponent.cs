using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>
/// Lifts its element above the tutorial's dimming while <see cref="InFront"/> is set: it gives the element a canvas
/// of its own that draws at <see cref="SortingOrder"/> instead of the order of the canvas it sits in. One switch
/// lifts every such element at once.
/// </summary>
public sealed class TutorialCanvasComponent : Component
{
    private Canvas? _canvas;

    /// <summary>Shared by all instances; the tournament tutorial sets it with the dim and clears it after.</summary>
    public static bool InFront { get; set; }

    public int SortingOrder { get; set; } = 1;

    public Canvas? Canvas => _canvas;

    protected override void Awake() => _canvas = SceneObject.GetComponent<Canvas>() ?? SceneObject.AddComponent<Canvas>();

    protected override void Update()
    {
        if (_canvas is null) return;
        _canvas.OverrideSorting = InFront;
        _canvas.SortingOrder = SortingOrder;
    }
}
