/*
 * Tests when the tutorial overlay rebuilds its mesh and what that mesh contains. The overlay folds
 * its corner points, offsets and colours into one hash, and a frame's update builds a new mesh
 * when an input has changed. The first tests pin the hash bit by bit, the next run frames and
 * compare mesh instances, and the last check vertices, colours and indices. The Overlay helper
 * supplies an overlay and four anchors under a shared parent, on an engine created anew for each
 * test.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Tutorial;

public sealed class TutorialOverlayMeshComponentTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The expected values are the IEEE 754 bits. -2.5f has its sign bit set, giving 0xC0200000,
    /// which is too large for an int constant and so needs the unchecked cast.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 0x3F800000)]
    [InlineData(-2.5f, unchecked((int)0xC0200000))]
    public void A_float_hashes_to_its_bit_pattern_and_either_zero_to_0(float value, int expected) =>
        Assert.Equal(expected, OverlayInputHash.Of(value));

    /// <summary>
    /// -0f equals 0f but has the bits 0x80000000, so hashing the raw bits would give equal inputs
    /// different hashes.
    /// </summary>
    [Fact]
    public void Negative_zero_hashes_like_zero() => Assert.Equal(0, OverlayInputHash.Of(-0f));

    [Fact]
    public void Vectors_and_colours_shift_their_parts_before_combining()
    {
        int H(float f) => OverlayInputHash.Of(f);
        Assert.Equal(H(1f) ^ (H(2f) << 2), OverlayInputHash.Of(new Vector2(1f, 2f)));
        // The negative part pins the arithmetic right shift: -3f is 0xC0400000, and >> 2 on an int
        // gives 0xF0100000, where an unsigned shift would give 0x30100000.
        Assert.Equal(H(1f) ^ (H(2f) << 2) ^ (H(-3f) >> 2), OverlayInputHash.Of(new Vector3(1f, 2f, -3f)));
        Assert.Equal(H(0.5f) ^ (H(-1f) << 2) ^ (H(-2f) >> 2) ^ (H(-4f) >> 1), OverlayInputHash.Of(new Color(0.5f, -1f, -2f, -4f)));
    }

    [Fact]
    public void The_input_hash_folds_the_sixteen_geometric_inputs_in_order_then_both_colours()
    {
        _engine.Do(() =>
        {
            var (overlay, anchors) = Overlay();
            var values = new List<Vector3>();
            var k = 1f;
            // Arguments are evaluated left to right, so the first call gives (1, -2, 1) and the
            // second (2, -3, 1.5). The vectors all differ, so that folding two inputs in the wrong
            // order shows up in the hash.
            Vector3 Next() => new(k++, -k, k * 0.5f);
            overlay.InsetBottomLeft = Next(); overlay.InsetBottomRight = Next(); overlay.InsetTopLeft = Next(); overlay.InsetTopRight = Next();
            values.AddRange([overlay.InsetBottomLeft, overlay.InsetBottomRight, overlay.InsetTopLeft, overlay.InsetTopRight]);
            // Anchors are folded by world position, top corners first, unlike the insets and
            // offsets, which start with the bottom corners.
            foreach (var anchor in anchors) { anchor.Position = Next(); values.Add(anchor.Position); }
            overlay.AlphaOffsetBottomLeft = Next(); overlay.AlphaOffsetBottomRight = Next(); overlay.AlphaOffsetTopLeft = Next(); overlay.AlphaOffsetTopRight = Next();
            values.AddRange([overlay.AlphaOffsetBottomLeft, overlay.AlphaOffsetBottomRight, overlay.AlphaOffsetTopLeft, overlay.AlphaOffsetTopRight]);
            overlay.InsetOffsetBottomLeft = Next(); overlay.InsetOffsetBottomRight = Next(); overlay.InsetOffsetTopLeft = Next(); overlay.InsetOffsetTopRight = Next();
            values.AddRange([overlay.InsetOffsetBottomLeft, overlay.InsetOffsetBottomRight, overlay.InsetOffsetTopLeft, overlay.InsetOffsetTopRight]);
            overlay.Color = new Color(0.1f, 0.2f, 0.3f, 0.8f);
            overlay.AlphaColor = new Color(0.1f, 0.2f, 0.3f, 0f);

            var expected = OverlayInputHash.Of(values[0]);
            // The first hash is the seed. Each later step multiplies the running value by 397,
            // letting overflow wrap, and XORs the next hash in.
            foreach (var v in values.Skip(1)) expected = unchecked(expected * 397) ^ OverlayInputHash.Of(v);
            Assert.Equal(16, values.Count);
            Assert.Equal(expected, overlay.ComputeGeometryHash());
            // The full hash carries on from the geometry hash, so a colour change alters the full
            // one and leaves the geometry hash alone.
            expected = unchecked(expected * 397) ^ OverlayInputHash.Of(overlay.Color);
            expected = unchecked(expected * 397) ^ OverlayInputHash.Of(overlay.AlphaColor);
            Assert.Equal(expected, overlay.ComputeInputHash());
        });
    }

    [Fact]
    public void The_mesh_is_built_again_only_when_an_input_changes()
    {
        OverlayMeshFilter filter = null!;
        TutorialOverlayMeshComponent overlay = null!;
        Transform[] anchors = null!;
        OverlayMesh? built = null;
        _engine.Do(() => (overlay, anchors) = Overlay());
        _engine.RunFrames(1);
        _engine.Do(() =>
        {
            filter = overlay.MeshFilter!;
            built = filter.Mesh;
            Assert.NotNull(built);
        });
        _engine.RunFrames(3);
        _engine.Do(() => Assert.Same(built, filter.Mesh));

        void ChangesMesh(Action change)
        {
            _engine.Do(change);
            _engine.RunFrames(1);
            _engine.Do(() =>
            {
                Assert.NotSame(built, filter.Mesh);
                // Moves the baseline on, so the next change is compared with the mesh just built.
                built = filter.Mesh;
                Assert.False(overlay.DidMeshChange);
            });
        }

        ChangesMesh(() => anchors[0].LocalPosition += new Vector3(5f, 0f, 0f));
        // The anchors' local positions stay as they were; what changes is their world positions,
        // which the parent carries along.
        ChangesMesh(() => anchors[0].Parent!.LocalPosition += new Vector3(0f, 7f, 0f));
        ChangesMesh(() => overlay.InsetTopRight = new Vector3(1f, 1f, 0f));
        ChangesMesh(() => overlay.Color = new Color(0f, 0f, 0f, 0.5f));
        ChangesMesh(() => overlay.AlphaColor = new Color(1f, 0f, 0f, 0f));
    }

    [Fact]
    public void The_hole_is_set_every_frame_by_the_owner_before_the_check()
    {
        TutorialOverlayMeshComponent overlay = null!;
        var corner = 10f;
        _engine.Do(() =>
        {
            overlay = Overlay().Overlay;
            // The handler must run before the overlay's change check in the same frame. If it ran
            // after, the mesh would still show 10 one frame after corner becomes 20.
            overlay.OnUpdate += () => overlay.InsetTopLeft = new Vector3(corner, corner, 0f);
        });
        _engine.RunFrames(1);
        _engine.Do(() => corner = 20f);
        _engine.RunFrames(1);
        _engine.Do(() => Assert.Equal(new Vector3(20f, 20f, 0f), overlay.MeshFilter!.Mesh!.Vertices[4] - overlay.InsetOffsetTopLeft));
    }

    [Fact]
    public void A_mesh_whose_inputs_hash_to_0_is_still_built()
    {
        TutorialOverlayMeshComponent overlay = null!;
        _engine.Do(() =>
        {
            var node = new SceneObject("Overlay");
            overlay = node.AddComponent<TutorialOverlayMeshComponent>();
            overlay.MeshFilter = node.AddComponent<OverlayMeshFilter>();
            overlay.Color = Color.Clear;
            // 0 is a possible hash, so it cannot stand for "nothing built yet": the overlay has to
            // report a change before its first build even here.
            Assert.Equal(0, overlay.ComputeInputHash());
            Assert.True(overlay.DidMeshChange);
        });
        _engine.RunFrames(1);
        _engine.Do(() => Assert.NotNull(overlay.MeshFilter!.Mesh));
    }

    [Fact]
    public void A_built_mesh_is_two_rings_of_sixteen_vertices_fading_to_the_alpha_colour_inside()
    {
        TutorialOverlayMeshComponent overlay = null!;
        _engine.Do(() =>
        {
            overlay = Overlay().Overlay;
            overlay.InsetTopLeft = new Vector3(-100f, 100f, 0f);
            overlay.InsetOffsetTopLeft = new Vector3(-10f, 10f, 0f);
            overlay.AlphaOffsetTopLeft = new Vector3(5f, -5f, 0f);
            overlay.AlphaColor = new Color(0f, 0f, 0f, 0f);
        });
        _engine.RunFrames(1);
        _engine.Do(() =>
        {
            var mesh = overlay.MeshFilter!.Mesh!;
            Assert.Equal("Overlay", mesh.Name);
            Assert.Equal(16, mesh.Vertices.Count);
            Assert.Equal(48, mesh.Triangles.Count);
            // The colour switches between vertices 11 and 12, the outer and inner edges of the
            // second ring, so the fade runs across that ring.
            Assert.Equal(overlay.Color, mesh.Colors[11]);
            Assert.Equal(overlay.AlphaColor, mesh.Colors[12]);
            Assert.Equal(new Vector3(-500f, 800f, 0f), mesh.Vertices[0]);
            // Inset plus inset offset: (-100 - 10, 100 + 10). Vertex 8 repeats the point as the
            // start of the second ring.
            Assert.Equal(new Vector3(-110f, 110f, 0f), mesh.Vertices[4]);
            Assert.Equal(mesh.Vertices[4], mesh.Vertices[8]);
            // The alpha offset is added to the inset itself, not to the offset point: -100 + 5 =
            // -95, where the other way would give -105.
            Assert.Equal(new Vector3(-95f, 95f, 0f), mesh.Vertices[12]);
            Assert.Equal([8, 12, 10, 12, 14, 10], mesh.Triangles.Skip(24).Take(6));
        });
    }

    [Fact]
    public void Each_ring_part_offsets_the_fixed_index_list()
    {
        var part = TutorialOverlayMeshComponent.GenerateMeshPart(default, 8);
        Assert.Equal(8, part.Vertices.Count);
        // Eight triangles, two per side, in the order left, bottom, right, top. Less the base of
        // 8, the first is 0, 4, 2: outer top-left, inner top-left, outer bottom-left.
        Assert.Equal([8, 12, 10, 12, 14, 10, 14, 11, 10, 14, 15, 11, 15, 9, 11, 15, 13, 9, 13, 8, 9, 8, 13, 12], part.Triangles);
    }

    /// <summary>An overlay under a parent with its four corner anchors at (+-500, +-800) and a mesh holder.</summary>
    internal static (TutorialOverlayMeshComponent Overlay, Transform[] Anchors) Overlay()
    {
        var parent = new SceneObject("Parent");
        var node = new SceneObject("Overlay");
        node.SetParent(parent, keepWorldPlacement: false);
        var overlay = node.AddComponent<TutorialOverlayMeshComponent>();
        overlay.MeshFilter = node.AddComponent<OverlayMeshFilter>();
        Transform Anchor(string name, float x, float y)
        {
            var anchor = new SceneObject(name);
            anchor.SetParent(parent, keepWorldPlacement: false);
            anchor.Transform.LocalPosition = new Vector3(x, y, 0f);
            return anchor.Transform;
        }
        overlay.TopLeft = Anchor("TopLeft", -500f, 800f);
        overlay.TopRight = Anchor("TopRight", 500f, 800f);
        overlay.BottomLeft = Anchor("BottomLeft", -500f, -800f);
        overlay.BottomRight = Anchor("BottomRight", 500f, -800f);
        // Callers rely on this order: anchors[0] is the top-left one, and the hash test folds the
        // anchors as they stand here.
        return (overlay, [overlay.TopLeft, overlay.TopRight, overlay.BottomLeft, overlay.BottomRight]);
    }
}
