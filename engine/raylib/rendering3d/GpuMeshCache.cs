/*
 * Converts engine meshes into raylib meshes and keeps each with the version it was built from. Get
 * returns the stored one while the versions match; otherwise it unloads any outdated one, builds a
 * replacement through Upload and stores that. The cache owns what it returns, so a handle is good
 * only until the mesh's version changes or Dispose runs.
 */
using Engine.Rendering3D;
using RlMesh = Raylib_cs.Mesh;

namespace Engine.Raylib.Rendering3D;

/// <summary>Keeps one copy of each mesh on the graphics card, uploaded on first draw and again after the mesh changes.</summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    private readonly Dictionary<Mesh, (int Version, RlMesh Gpu)> _meshes = new(ReferenceEqualityComparer.Instance);

    public RlMesh Get(Mesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out var cached) && cached.Version == mesh.Version) return cached.Gpu;
        // After a version mismatch, cached still holds the old entry from the lookup above; its
        // buffers are released before the entry is overwritten.
        if (_meshes.ContainsKey(mesh)) Raylib_cs.Raylib.UnloadMesh(cached.Gpu);
        var gpu = Upload(mesh);
        _meshes[mesh] = (mesh.Version, gpu);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var (_, gpu) in _meshes.Values) Raylib_cs.Raylib.UnloadMesh(gpu);
        _meshes.Clear();
    }

    private static RlMesh Upload(Mesh mesh)
    {
        // Triangles is a flat index list, three per triangle: 36 indices make 12 triangles.
        var gpu = new RlMesh(mesh.VertexCount, mesh.Triangles.Count / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        // These spans view the memory allocated just above, so the allocations must come first.
        var vertices = gpu.VerticesAs<System.Numerics.Vector3>();
        var normals = gpu.NormalsAs<System.Numerics.Vector3>();
        var uv = gpu.TexCoordsAs<System.Numerics.Vector2>();
        var indices = gpu.IndicesAs<ushort>();
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            vertices[i] = mesh.Vertices[i];
            normals[i] = mesh.Normals[i];
            uv[i] = mesh.Uv[i];
        }
        for (var i = 0; i < mesh.Triangles.Count; i++) indices[i] = (ushort)mesh.Triangles[i];
        Raylib_cs.Raylib.UploadMesh(ref gpu, false);
        return gpu;
    }
}
