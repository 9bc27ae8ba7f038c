using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>
/// Triangles over vertex positions, normals and texture coordinates. Every change bumps <see cref="Version"/>, so a
/// backend that keeps a copy on the graphics card knows to upload it again. The shared primitives are read-only.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uv = [];
    private int[] _triangles = [];

    public Mesh(string name = "Mesh")
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
    }

    /// <summary>A mesh of the given vertices and triangle indices (three per triangle, clockwise seen from the front), its normals computed.</summary>
    public Mesh(string name, Vector3[] vertices, int[] triangles, Vector2[]? uv = null)
        : this(name)
    {
        SetGeometry(vertices, triangles, normals: null, uv);
    }

    public string Name { get; }

    public IReadOnlyList<Vector3> Vertices => _vertices;

    public IReadOnlyList<Vector3> Normals => _normals;

    public IReadOnlyList<Vector2> Uv => _uv;

    public IReadOnlyList<int> Triangles => _triangles;

    public int VertexCount => _vertices.Length;

    public Bounds Bounds { get; private set; }

    public int Version { get; private set; }

    public bool IsReadOnly { get; private set; }

    /// <summary>The shared, read-only mesh of a primitive.</summary>
    public static Mesh Primitive(PrimitiveType type) => PrimitiveMeshes.Get(type);

    /// <summary>
    /// Replaces the geometry. Indices must name existing vertices, three per triangle; normals (one per vertex) are
    /// computed from the triangles when not given; texture coordinates default to (0, 0).
    /// </summary>
    public void SetGeometry(Vector3[] vertices, int[] triangles, Vector3[]? normals = null, Vector2[]? uv = null)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(triangles);
        if (IsReadOnly) throw new InvalidOperationException($"Mesh '{Name}' is a shared primitive and cannot be changed");
        if (triangles.Length % 3 != 0) throw new ArgumentException($"Mesh '{Name}': {triangles.Length} indices do not make whole triangles", nameof(triangles));
        if (vertices.Length > ushort.MaxValue + 1) throw new ArgumentException($"Mesh '{Name}' has {vertices.Length} vertices; at most 65536 are drawn", nameof(vertices));
        foreach (var index in triangles)
        {
            if ((uint)index >= (uint)vertices.Length)
                throw new ArgumentOutOfRangeException(nameof(triangles), index, $"Mesh '{Name}' has no vertex {index}");
        }
        if (normals is not null && normals.Length != vertices.Length) throw new ArgumentException("One normal per vertex is needed", nameof(normals));
        if (uv is not null && uv.Length != vertices.Length) throw new ArgumentException("One texture coordinate per vertex is needed", nameof(uv));
        _vertices = [.. vertices];
        _triangles = [.. triangles];
        _uv = uv is null ? new Vector2[vertices.Length] : [.. uv];
        _normals = normals is null ? ComputeNormals(_vertices, _triangles) : [.. normals];
        Bounds = Bounds.Of(_vertices);
        Version++;
    }

    internal Mesh MakeReadOnly()
    {
        IsReadOnly = true;
        return this;
    }

    /// <summary>Area-weighted face normals summed at each vertex; clockwise triangles face the viewer in our left-handed space.</summary>
    private static Vector3[] ComputeNormals(Vector3[] vertices, int[] triangles)
    {
        var normals = new Vector3[vertices.Length];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normals[i]);
        return normals;
    }
}
