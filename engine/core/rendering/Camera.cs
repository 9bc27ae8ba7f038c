using System.Numerics;
using Engine.Loop;
using Engine.Scene;

namespace Engine.Rendering;

/// <summary>
/// A view into the scene from its object's transform, looking along +Z with +Y up (scale is ignored). Matrices use the
/// System.Numerics row-vector convention (<c>Vector4.Transform(v, M)</c>): <see cref="ViewMatrix"/> takes world points to
/// camera space (x right, y up, z forward, a left-handed space) and <see cref="ProjectionMatrix"/> takes camera space to
/// clip space with x, y and z in -1..1 after the divide by w (OpenGL's depth range; w is the depth for a perspective
/// camera). Screen points are pixels of the engine's <see cref="Display"/> with the origin at the bottom-left; their z is
/// the depth in world units in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private float _fieldOfView = 60f;
    private float _nearClipPlane = 0.3f;
    private float _farClipPlane = 1000f;
    private float _orthographicSize = 5f;
    private Texture? _targetTexture;

    /// <summary>The vertical field of view in degrees, above 0 and below 180.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set
        {
            if (!(value > 0f && value < 180f)) throw new ArgumentOutOfRangeException(nameof(value), value, "The field of view must lie between 0 and 180 degrees");
            _fieldOfView = value;
        }
    }

    public float NearClipPlane
    {
        get => _nearClipPlane;
        set
        {
            if (!(value > 0f) || value >= _farClipPlane) throw new ArgumentOutOfRangeException(nameof(value), value, "The near plane must lie above 0 and before the far plane");
            _nearClipPlane = value;
        }
    }

    public float FarClipPlane
    {
        get => _farClipPlane;
        set
        {
            if (!(value > _nearClipPlane) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "The far plane must lie beyond the near plane");
            _farClipPlane = value;
        }
    }

    /// <summary>Cameras draw in ascending depth; a later one draws over an earlier one.</summary>
    public float Depth { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the view's height in world units when <see cref="Orthographic"/>.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, "The orthographic size must be above 0");
            _orthographicSize = value;
        }
    }

    /// <summary>The colour the camera clears to before drawing, when <see cref="ClearsBackground"/>.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f);

    /// <summary>Whether the camera clears the screen before it draws; overlay cameras keep what lies below.</summary>
    public bool ClearsBackground { get; set; } = true;

    /// <summary>A render target to draw into instead of the screen; the camera's pixel size is then the texture's.</summary>
    public Texture? TargetTexture
    {
        get => _targetTexture;
        set
        {
            if (value is { IsRenderTarget: false }) throw new ArgumentException($"'{value.Name}' is not a render target", nameof(value));
            _targetTexture = value;
        }
    }

    public float PixelWidth => _targetTexture?.Width ?? Engine.Display.Width;

    public float PixelHeight => _targetTexture?.Height ?? Engine.Display.Height;

    public float Aspect => PixelWidth / PixelHeight;

    /// <summary>The enabled camera tagged "MainCamera" that was enabled first in the current engine; null when none is.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in EngineLoop.Current.EnabledCameras)
            {
                if (camera.SceneObject.Tag == MainCameraTag) return camera;
            }
            return null;
        }
    }

    /// <summary>The current engine's enabled cameras in drawing order: ascending <see cref="Depth"/>, ties in enabling order.</summary>
    public static IReadOnlyList<Camera> AllCameras => ActiveCameras(EngineLoop.Current);

    public static List<Camera> ActiveCameras(EngineLoop engine)
    {
        var cameras = new List<Camera>(engine.EnabledCameras.Count);
        ActiveCameras(engine, cameras);
        return cameras;
    }

    /// <summary>Fills <paramref name="into"/> with the enabled cameras in drawing order (an insertion sort, stable for equal depths).</summary>
    public static void ActiveCameras(EngineLoop engine, List<Camera> into)
    {
        into.Clear();
        foreach (var camera in engine.EnabledCameras)
        {
            var at = into.Count;
            while (at > 0 && into[at - 1].Depth > camera.Depth) at--;
            into.Insert(at, camera);
        }
    }

    public Matrix4x4 ViewMatrix
    {
        get
        {
            var cameraToWorld = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            Matrix4x4.Invert(cameraToWorld, out var view);
            return view;
        }
    }

    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float n = _nearClipPlane, f = _farClipPlane;
            if (Orthographic)
            {
                return new Matrix4x4(
                    1f / (_orthographicSize * Aspect), 0f, 0f, 0f,
                    0f, 1f / _orthographicSize, 0f, 0f,
                    0f, 0f, 2f / (f - n), 0f,
                    0f, 0f, -(f + n) / (f - n), 1f);
            }
            var focal = 1f / MathF.Tan(_fieldOfView * Mathf.Deg2Rad / 2f);
            return new Matrix4x4(
                focal / Aspect, 0f, 0f, 0f,
                0f, focal, 0f, 0f,
                0f, 0f, (f + n) / (f - n), 1f,
                0f, 0f, -2f * f * n / (f - n), 0f);
        }
    }

    /// <summary>Pixels from the bottom-left; z is the depth in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, ViewMatrix);
        var (halfWidth, halfHeight) = HalfExtentsAt(local.Z);
        var ndcX = halfWidth == 0f ? 0f : local.X / halfWidth;
        var ndcY = halfHeight == 0f ? 0f : local.Y / halfHeight;
        return new Vector3((ndcX + 1f) / 2f * PixelWidth, (ndcY + 1f) / 2f * PixelHeight, local.Z);
    }

    /// <summary>The world point under a screen point at depth z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var (halfWidth, halfHeight) = HalfExtentsAt(screen.Z);
        var local = new Vector3(
            (screen.X / PixelWidth * 2f - 1f) * halfWidth,
            (screen.Y / PixelHeight * 2f - 1f) * halfHeight,
            screen.Z);
        return CameraToWorld(local);
    }

    /// <summary>The ray from the near plane through a screen point (x, y in pixels; z ignored).</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        var near = ScreenToWorldPoint(screen with { Z = _nearClipPlane });
        if (Orthographic) return new Ray(near, Transform.Forward);
        return new Ray(near, near - Transform.Position);
    }

    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0f));

    protected internal override void OnEnable() => Engine.EnabledCameras.Add(this);

    protected internal override void OnDisable() => Engine.EnabledCameras.Remove(this);

    private Vector3 CameraToWorld(Vector3 local) =>
        Vector3.Transform(local, Transform.Rotation) + Transform.Position;

    /// <summary>Half the width and height of the view, in world units, at a depth in front of the camera.</summary>
    private (float HalfWidth, float HalfHeight) HalfExtentsAt(float depth)
    {
        var halfHeight = Orthographic ? _orthographicSize : depth * MathF.Tan(_fieldOfView * Mathf.Deg2Rad / 2f);
        return (halfHeight * Aspect, halfHeight);
    }
}
