using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>
/// A ribbon through a list of points, facing the camera: in world space, or in the object's space without
/// <see cref="UseWorldSpace"/>. Width and colour run from the start values at the first point to the end values at
/// the last; <see cref="Loop"/> joins the last point back to the first.
/// </summary>
public sealed class LineRenderer : Renderer, IStripRenderer
{
    private static readonly Material s_lineMaterial = new(Shader.Find(Shader.TransparentName)!, "Line");

    private readonly List<Vector3> _positions = [];
    private readonly StripGeometry _strip = new();
    private readonly Func<float, float> _widthAt;
    private readonly Func<float, Color> _colorAt;
    private Vector3[] _world = new Vector3[8];

    public LineRenderer()
    {
        _widthAt = along => StartWidth + (EndWidth - StartWidth) * along;
        _colorAt = along => Color.LerpUnclamped(StartColor, EndColor, along) * DrawMaterial.Color;
    }

    public bool UseWorldSpace { get; set; } = true;

    public bool Loop { get; set; }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>How many points the line has; growing adds points at the origin, shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value < _positions.Count) _positions.RemoveRange(value, _positions.Count - value);
            while (_positions.Count < value) _positions.Add(Vector3.Zero);
        }
    }

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)_positions.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The line has {_positions.Count} points");
        _positions[index] = position;
    }

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        foreach (var position in positions) _positions.Add(position);
    }

    public override Vector3 SortingCenter
    {
        get
        {
            if (_positions.Count == 0) return Transform.Position;
            var sum = Vector3.Zero;
            foreach (var position in _positions) sum += position;
            var center = sum / _positions.Count;
            return UseWorldSpace ? center : Transform.TransformPoint(center);
        }
    }

    protected override Material DefaultMaterial => s_lineMaterial;

    public StripGeometry BuildStrip(Vector3 cameraPosition)
    {
        var count = _positions.Count + (Loop && _positions.Count > 2 ? 1 : 0);
        if (_world.Length < count) Array.Resize(ref _world, Math.Max(count, _world.Length * 2));
        var toWorld = Transform.LocalToWorldMatrix;
        for (var i = 0; i < count; i++)
        {
            var point = _positions[i % _positions.Count];
            _world[i] = UseWorldSpace ? point : Vector3.Transform(point, toWorld);
        }
        _strip.Build(_world.AsSpan(0, count), cameraPosition, _widthAt, _colorAt);
        return _strip;
    }

    internal override void Collect(DrawList3D list)
    {
        if (_positions.Count < 2) return;
        var material = DrawMaterial;
        var tint = StartColor.A < 1f || EndColor.A < 1f ? material.Color.WithAlpha(MathF.Min(StartColor.A, EndColor.A) * material.Color.A) : material.Color;
        list.Add(new DrawItem3D(DrawKind.Strip, this, null, Matrix4x4.Identity, material, tint, material.MainTexture, SortingOrder, list.DepthOf(SortingCenter)));
    }
}
