using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>
/// A ribbon left behind a moving object: after each frame's late update it notes the object's world position when
/// it has moved <see cref="MinVertexDistance"/> since the last note, and drops notes older than <see cref="Lifetime"/>
/// seconds of scaled time. Width and colour run from the start values at the object to the end values at the tail.
/// The notes live in a ring of fixed size, so a running trail allocates nothing.
/// </summary>
public sealed class TrailRenderer : Renderer, IStripRenderer
{
    private static readonly Material s_trailMaterial = new(Shader.Find(Shader.ParticleName)!, "Trail");

    private readonly StripGeometry _strip = new();
    private readonly Func<float, float> _widthAt;
    private readonly Func<float, Color> _colorAt;
    private Vector3[] _points = new Vector3[32];
    private float[] _times = new float[32];
    private Vector3[] _ordered = new Vector3[33];
    private int _head;
    private int _count;
    private float _now;

    public TrailRenderer()
    {
        _widthAt = along => StartWidth + (EndWidth - StartWidth) * along;
        _colorAt = along => Color.LerpUnclamped(StartColor, EndColor, along) * DrawMaterial.Color;
    }

    /// <summary>Seconds a noted point stays.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float MinVertexDistance { get; set; } = 0.05f;

    /// <summary>Whether new points are noted; the points already noted fade out either way.</summary>
    public bool Emitting { get; set; } = true;

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>How many points are noted now.</summary>
    public int PositionCount => _count;

    /// <summary>At most this many points are kept; when the ring is full the oldest goes first.</summary>
    public int Capacity
    {
        get => _points.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 2);
            Clear();
            _points = new Vector3[value];
            _times = new float[value];
            _ordered = new Vector3[value + 1];
        }
    }

    protected override Material DefaultMaterial => s_trailMaterial;

    /// <summary>Forgets every noted point, as a pooled projectile does when it is put away.</summary>
    public void Clear()
    {
        _count = 0;
        _head = 0;
    }

    public StripGeometry BuildStrip(Vector3 cameraPosition)
    {
        var count = CopyPoints();
        _strip.Build(_ordered.AsSpan(0, count), cameraPosition, _widthAt, _colorAt);
        return _strip;
    }

    internal override void Collect(DrawList3D list)
    {
        if (_count == 0) return;
        var material = DrawMaterial;
        list.Add(new DrawItem3D(DrawKind.Strip, this, null, Matrix4x4.Identity, material, material.Color, material.MainTexture, SortingOrder, list.DepthOf(Transform.Position)));
    }

    protected internal override void LateUpdate()
    {
        _now += Time.DeltaTime;
        while (_count > 0 && _now - _times[Oldest] > Lifetime) _count--;
        if (!Emitting) return;
        var position = Transform.Position;
        if (_count > 0 && Vector3.DistanceSquared(_points[Newest], position) < MinVertexDistance * MinVertexDistance) return;
        _head = (_head + 1) % _points.Length;
        _points[_head] = position;
        _times[_head] = _now;
        if (_count < _points.Length) _count++;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private int Newest => _head;

    private int Oldest => (_head - _count + 1 + _points.Length) % _points.Length;

    /// <summary>The object's position now, then the notes from newest to oldest (the newest left out when the object still stands on it).</summary>
    private int CopyPoints()
    {
        var count = 0;
        _ordered[count++] = Transform.Position;
        for (var i = 0; i < _count; i++)
        {
            var point = _points[(_head - i + _points.Length) % _points.Length];
            if (i == 0 && Vector3.DistanceSquared(point, _ordered[0]) < 1e-10f) continue;
            _ordered[count++] = point;
        }
        return count;
    }
}
