namespace Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Canvas units map straight onto screen pixels (times the scale factor); no camera.</summary>
    ScreenSpaceOverlay,

    /// <summary>The canvas stands in the camera's view at <see cref="Canvas.PlaneDistance"/>, filling it; without a camera it acts as an overlay.</summary>
    ScreenSpaceCamera,

    /// <summary>The canvas is an object of the world, placed by its own transform.</summary>
    WorldSpace,
}
