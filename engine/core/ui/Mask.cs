using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Clips what is below its object to its rect, like <see cref="RectMask"/>, and can hide the graphic on its own object
/// (<see cref="ShowMaskGraphic"/>) while that graphic still takes pointer hits. The clip is the rect's screen-aligned
/// bounds, not the graphic's shape.
/// </summary>
public sealed class Mask : Component
{
    public bool ShowMaskGraphic { get; set; } = true;

    public RectTransform RectTransform => SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();
}
