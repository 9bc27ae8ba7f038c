/*
 * Checks the geometry of the built-in primitives and the rules for custom meshes. Primitives are
 * shared, read-only instances centred on the origin, with triangles wound to face outwards. Custom
 * meshes validate their indices and compute normals on construction.
 */
using System.Numerics;
using Engine.Rendering3D;

namespace Engine.Tests.Rendering3D;

public class MeshTests
{
    [Theory]
    [InlineData(PrimitiveType.Box, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Sphere, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Cylinder, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Capsule, 1f, 2f, 1f)]
    [InlineData(PrimitiveType.Plane, 1f, 0f, 1f)]
    [InlineData(PrimitiveType.Quad, 1f, 1f, 0f)]
    public void Primitives_have_their_documented_size_and_face_outwards(PrimitiveType type, float x, float y, float z)
    {
        var mesh = Mesh.Primitive(type);
        // Asking twice returns the same object, which is why it has to be read-only.
        Assert.Same(mesh, Mesh.Primitive(type));
        Assert.True(mesh.IsReadOnly);
        var size = mesh.Bounds.Size;
        Assert.Equal(x, size.X, 3);
        Assert.Equal(y, size.Y, 3);
        Assert.Equal(z, size.Z, 3);
        Assert.True(Vector3.Distance(mesh.Bounds.Center, Vector3.Zero) < 1e-4f);

        // Every triangle's winding agrees with its vertices' normals.
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        for (var i = 0; i < triangles.Count; i += 3)
        {
            // The cross product of two edges gives the facing that follows from the index order.
            var face = Vector3.Cross(vertices[triangles[i + 1]] - vertices[triangles[i]], vertices[triangles[i + 2]] - vertices[triangles[i]]);
            // A triangle with almost no area has no usable direction, so it is passed over.
            if (face.LengthSquared() < 1e-10f) continue;
            // The sum is not normalised because only the sign of the dot product matters.
            var normal = mesh.Normals[triangles[i]] + mesh.Normals[triangles[i + 1]] + mesh.Normals[triangles[i + 2]];
            Assert.True(Vector3.Dot(face, normal) > 0f, $"{type} triangle {i / 3} faces inwards");
        }
    }

    [Fact]
    public void Shared_primitives_cannot_be_changed()
    {
        Assert.Throws<InvalidOperationException>(() => Mesh.Primitive(PrimitiveType.Box).SetGeometry([Vector3.Zero], []));
    }

    [Fact]
    public void A_custom_mesh_checks_its_indices_and_computes_normals()
    {
        Vector3[] vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)];
        var mesh = new Mesh("Tri", vertices, [0, 1, 2]);
        // Edges (0, 1, 0) and (1, 0, 0) have the cross product (0, 0, -1), so this winding faces
        // -Z.
        Assert.Equal(-Vector3.UnitZ, mesh.Normals[0]);
        Assert.Equal(1, mesh.Version);

        // Three vertices allow indices 0 to 2, so 3 is out of range; the next case fails because
        // two indices make no whole triangle. Assert.Throws wants the exact exception type, so the
        // two errors must stay distinct.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Mesh("Bad", vertices, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new Mesh("Bad", vertices, [0, 1]));
        Assert.Equal(1, mesh.Version);
    }
}
