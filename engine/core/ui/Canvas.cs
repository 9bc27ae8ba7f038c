using System.Numerics;
using Engine.Rendering;
using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// A surface that UI graphics below it draw onto. Root canvases draw in ascending <see cref="SortingOrder"/> (ties in
/// enabling order) after the 3D pass; a nested canvas draws with its parent's canvas unless it has
/// <see cref="OverrideSorting"/>, in which case it sorts by its own order among all canvases. A root screen canvas
/// sizes its rect to the screen divided by <see cref="ScaleFactor"/> and places itself: over the screen in overlay
/// mode, in front of <see cref="WorldCamera"/> at <see cref="PlaneDistance"/> in camera mode.
/// </summary>
public sealed class Canvas : Component
{
    private float _scaleFactor = 1f;
    private float _planeDistance = 100f;

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;

    public Camera? WorldCamera { get; set; }

    /// <summary>Distance in world units in front of the camera of a camera-mode canvas.</summary>
    public float PlaneDistance
    {
        get => _planeDistance;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, "The plane distance must be above 0");
            _planeDistance = value;
        }
    }

    public int SortingOrder { get; set; }

    /// <summary>For a nested canvas: sort by its own <see cref="SortingOrder"/> instead of drawing with its parent's canvas.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Screen pixels per canvas unit of a screen canvas; the canvas scaler sets it.</summary>
    public float ScaleFactor
    {
        get => IsRootCanvas ? _scaleFactor : RootCanvas._scaleFactor;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "The scale factor must be above 0");
            _scaleFactor = value;
        }
    }

    public RectTransform RectTransform => SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>No canvas above it; world-space canvases and screen canvases alike.</summary>
    public bool IsRootCanvas => ParentCanvas is null;

    /// <summary>
    /// The nearest canvas among the ancestors, switched off or not: a canvas inside a screen whose canvas is off (a
    /// screen covered by another) stays a part of it, hidden with it, rather than drawing alone as a root and having
    /// its rect reset to the screen's.
    /// </summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var node = SceneObject.Parent; node is not null; node = node.Parent)
            {
                if (node.GetComponent<Canvas>() is { IsDestroyed: false } canvas) return canvas;
            }
            return null;
        }
    }

    public Canvas RootCanvas => ParentCanvas?.RootCanvas ?? this;

    /// <summary>The order this canvas draws with: its own when it is a root or overrides sorting, else its parent's.</summary>
    public int RenderOrder => IsRootCanvas || OverrideSorting ? SortingOrder : ParentCanvas!.RenderOrder;

    /// <summary>Whether it draws as its own batch rather than inside its parent canvas's.</summary>
    public bool DrawsOwnBatch => IsRootCanvas || OverrideSorting;

    /// <summary>The camera that maps this canvas to the screen and pointer rays back: none in overlay mode.</summary>
    public Camera? EventCamera
    {
        get
        {
            var root = RootCanvas;
            return root.RenderMode switch
            {
                CanvasRenderMode.ScreenSpaceOverlay => null,
                CanvasRenderMode.ScreenSpaceCamera => root.WorldCamera is { IsActiveAndEnabled: true } camera ? camera : null,
                _ => root.WorldCamera ?? Camera.Main,
            };
        }
    }

    /// <summary>Size of a root canvas's rect in canvas units: the screen over the scale factor, or its own size in world space.</summary>
    internal Vector2 RootSize
    {
        get
        {
            if (RenderMode == CanvasRenderMode.WorldSpace) return RectTransform.SizeDelta;
            var display = Engine.Display;
            return new Vector2(display.Width, display.Height) / _scaleFactor;
        }
    }

    /// <summary>A world point of this canvas as a screen point (pixels from the bottom-left; z = depth, 0 for overlays).</summary>
    public Vector3 WorldToScreen(Vector3 world) =>
        EventCamera is { } camera ? camera.WorldToScreenPoint(world) : new Vector3(world.X, world.Y, 0f);

    /// <summary>Places a root screen canvas over the screen or in its camera's view.</summary>
    internal void PlaceRoot()
    {
        if (RenderMode == CanvasRenderMode.WorldSpace) return;
        var transform = Transform;
        var display = Engine.Display;
        var rect = RectTransform;
        rect.SetRootFrame();
        if (EventCamera is { } camera)
        {
            var viewHeight = camera.Orthographic
                ? camera.OrthographicSize * 2f
                : 2f * _planeDistance * MathF.Tan(camera.FieldOfView * Mathf.Deg2Rad / 2f);
            var scale = viewHeight / (display.Height / _scaleFactor);
            transform.Rotation = camera.Transform.Rotation;
            transform.Position = camera.Transform.Position + camera.Transform.Forward * _planeDistance;
            transform.LocalScale = new Vector3(scale);
            return;
        }
        transform.Rotation = Quaternion.Identity;
        transform.Position = new Vector3(display.Width / 2f, display.Height / 2f, 0f);
        transform.LocalScale = new Vector3(_scaleFactor);
    }

    protected internal override void Awake() => RectTransform.DrivingCanvas = this;

    protected internal override void OnEnable() => Engine.Ui.CanvasEnabled(this);

    protected internal override void OnDisable() => Engine.Ui.CanvasDisabled(this);
}
