using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>Collects vertices and triangles for a <see cref="Mesh"/>, turning each triangle to face the side it is told is outside.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uv = [];
    private readonly List<int> _triangles = [];

    public int VertexCount => _vertices.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _uv.Add(uv);
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle wound so that it faces <paramref name="outside"/>.</summary>
    public void AddTriangle(int a, int b, int c, Vector3 outside)
    {
        var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
        if (Vector3.Dot(face, outside) < 0f) (b, c) = (c, b);
        _triangles.Add(a);
        _triangles.Add(b);
        _triangles.Add(c);
    }

    /// <summary>A flat quad of four new vertices around <paramref name="center"/>, spanning ±half of <paramref name="u"/> and <paramref name="v"/>, facing <paramref name="normal"/>; a texture's top row lies on its +v edge.</summary>
    public void AddQuad(Vector3 center, Vector3 u, Vector3 v, Vector3 normal)
    {
        // Textures keep their rows from the top, so texture v = 0 goes to the +v side.
        var a = AddVertex(center - u * 0.5f - v * 0.5f, normal, new Vector2(0f, 1f));
        var b = AddVertex(center + u * 0.5f - v * 0.5f, normal, new Vector2(1f, 1f));
        var c = AddVertex(center + u * 0.5f + v * 0.5f, normal, new Vector2(1f, 0f));
        var d = AddVertex(center - u * 0.5f + v * 0.5f, normal, new Vector2(0f, 0f));
        AddTriangle(a, b, c, normal);
        AddTriangle(a, c, d, normal);
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetGeometry([.. _vertices], [.. _triangles], [.. _normals], [.. _uv]);
        return mesh;
    }
}
