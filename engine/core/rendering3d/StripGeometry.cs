using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>
/// A ribbon turned to face the camera: for each point of a line, its two edge points and its colour. Consecutive
/// points make one quad. Its arrays are reused from frame to frame and only grow.
/// </summary>
public sealed class StripGeometry
{
    private Vector3[] _left = new Vector3[8];
    private Vector3[] _right = new Vector3[8];
    private Color[] _colors = new Color[8];

    public int Count { get; private set; }

    public ReadOnlySpan<Vector3> Left => _left.AsSpan(0, Count);

    public ReadOnlySpan<Vector3> Right => _right.AsSpan(0, Count);

    public ReadOnlySpan<Color> Colors => _colors.AsSpan(0, Count);

    /// <summary>
    /// Builds the ribbon through <paramref name="points"/> (world space), each point <paramref name="widthAt"/> of its
    /// position along the line (0 first, 1 last) wide and coloured by <paramref name="colorAt"/>.
    /// </summary>
    public void Build(ReadOnlySpan<Vector3> points, Vector3 cameraPosition, Func<float, float> widthAt, Func<float, Color> colorAt)
    {
        Count = 0;
        if (points.Length < 2) return;
        Grow(points.Length);
        for (var i = 0; i < points.Length; i++)
        {
            var along = (float)i / (points.Length - 1);
            var tangent = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(tangent, cameraPosition - points[i]);
            side = side.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(side) * (widthAt(along) * 0.5f);
            _left[i] = points[i] - side;
            _right[i] = points[i] + side;
            _colors[i] = colorAt(along);
        }
        Count = points.Length;
    }

    private void Grow(int count)
    {
        if (_left.Length >= count) return;
        var size = Math.Max(count, _left.Length * 2);
        Array.Resize(ref _left, size);
        Array.Resize(ref _right, size);
        Array.Resize(ref _colors, size);
    }
}
