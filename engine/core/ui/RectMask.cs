using Engine.Scene;

namespace Engine.UI;

/// <summary>Clips the drawing and the pointer hits of everything below its object to its rect (a screen-aligned scissor).</summary>
public sealed class RectMask : Component
{
    public RectTransform RectTransform => SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();
}
