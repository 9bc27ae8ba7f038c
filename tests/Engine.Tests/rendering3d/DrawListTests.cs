/*
 * Tests how the 3D draw list is built from the renderers in the scene. Build takes a camera, skips
 * renderers that are disabled, inactive or out of view, and sorts the rest into opaque and
 * transparent items. The helpers set up a camera at z = -10 looking along +Z, so an object's depth
 * is its z plus 10, and named boxes whose names make the resulting order readable.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Rendering3D;
using Engine.Scene;

namespace Engine.Tests.Rendering3D;

public class DrawListTests
{
    private static Camera LookingAlongZ()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        return camera;
    }

    private static MeshRenderer Box(string name, Vector3 position, Material material, int sortingOrder = 0)
    {
        var renderer = new SceneObject(name).AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Primitive(PrimitiveType.Box);
        renderer.SharedMaterial = material;
        renderer.SortingOrder = sortingOrder;
        renderer.Transform.Position = position;
        return renderer;
    }

    /// <summary>
    /// Copies the names into an array because a span cannot be enumerated through LINQ.
    /// </summary>
    private static string[] Names(ReadOnlySpan<DrawItem3D> items)
    {
        var names = new string[items.Length];
        for (var i = 0; i < items.Length; i++) names[i] = items[i].Renderer.SceneObject.Name;
        return names;
    }

    [Fact]
    public void Only_enabled_renderers_on_active_objects_are_drawn()
    {
        using var app = new HeadlessEngine();
        var camera = LookingAlongZ();
        var solid = Material.Colored(Color.Gray);
        Box("shown", Vector3.Zero, solid);
        Box("disabled", Vector3.Zero, solid).Enabled = false;
        var parent = new SceneObject("parent");
        Box("child of inactive", Vector3.Zero, solid).SceneObject.SetParent(parent);
        // Deactivating the parent hides the child although the child's own settings are unchanged.
        parent.SetActive(false);

        var list = new DrawList3D();
        list.Build(camera);
        Assert.Equal(["shown"], Names(list.Opaque));

        parent.SetActive(true);
        // Building again on the same list starts afresh: "shown" appears once, not twice.
        list.Build(camera);
        Assert.Equal(["shown", "child of inactive"], Names(list.Opaque));
    }

    [Fact]
    public void Opaque_draws_by_sorting_order_then_transparent_by_order_and_farthest_first()
    {
        using var app = new HeadlessEngine();
        var camera = LookingAlongZ();
        var solid = Material.Colored(Color.Gray);
        // An alpha of 0.5 is what sends these boxes to the transparent list.
        var glass = Material.Colored(Color.White.WithAlpha(0.5f));
        Box("late", Vector3.Zero, solid, sortingOrder: 2);
        Box("early", Vector3.Zero, solid, sortingOrder: -1);
        Box("near glass", new Vector3(0f, 0f, 1f), glass);
        Box("far glass", new Vector3(0f, 0f, 8f), glass);
        // At depth 30 this is the farthest box, yet it comes last because sorting order outranks
        // distance. Within order 0 the box at depth 18 precedes the one at 11, so that nearer
        // glass blends over farther glass.
        Box("overlay glass", new Vector3(0f, 0f, 20f), glass, sortingOrder: 5);

        var list = new DrawList3D();
        list.Build(camera);

        Assert.Equal(["early", "late"], Names(list.Opaque));
        Assert.Equal(["far glass", "near glass", "overlay glass"], Names(list.Transparent));
        Assert.Equal(11f, list.Transparent[1].Depth, 3);
    }

    [Fact]
    public void Renderers_outside_the_view_are_left_out()
    {
        using var app = new HeadlessEngine();
        var camera = LookingAlongZ();
        var solid = Material.Colored(Color.Gray);
        Box("ahead", new Vector3(0f, 0f, 5f), solid);
        // Lies 10 units behind the camera, while the next box is in front but 500 units to the
        // side; both must be counted as culled.
        Box("behind", new Vector3(0f, 0f, -20f), solid);
        Box("far aside", new Vector3(500f, 0f, 5f), solid);

        var list = new DrawList3D();
        list.Build(camera);
        Assert.Equal(["ahead"], Names(list.Opaque));
        Assert.Equal(2, list.CulledCount);
    }

    [Fact]
    public void A_mesh_under_a_scaled_parent_is_culled_by_its_world_size()
    {
        using var app = new HeadlessEngine();
        var camera = LookingAlongZ();
        var parent = new SceneObject("giant");
        parent.Transform.Position = new Vector3(0f, 0f, 5f);
        // The child's local (0, 0, -1) is scaled to (0, 0, -20), turned by this quarter turn to
        // (-20, 0, 0) and shifted by the parent to (-20, 0, 5).
        parent.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        parent.Transform.LocalScale = new Vector3(20f, 20f, 20f);
        var arm = Box("big arm", Vector3.Zero, Material.Colored(Color.Gray));
        // Without keeping the world placement the box takes on the parent's scale and becomes 20
        // units wide, which the test depends on.
        arm.SceneObject.SetParent(parent, keepWorldPlacement: false);
        arm.Transform.LocalPosition = new Vector3(0f, 0f, -1f);
        // Both centres lie at (-20, 0, 5), well outside the view; only the one twenty times larger reaches in.
        Box("small box", new Vector3(-20f, 0f, 5f), Material.Colored(Color.Gray));

        var list = new DrawList3D();
        list.Build(camera);

        // Confirms the setup first, so that a difference in culling can come only from size and
        // not from position.
        Assert.True(Vector3.Distance(new Vector3(-20f, 0f, 5f), arm.Transform.Position) < 1e-3f);
        Assert.Equal(["big arm"], Names(list.Opaque));
        Assert.Equal(1, list.CulledCount);
    }

    [Fact]
    public void A_renderer_draws_once_per_material_and_a_sprite_lies_flat_tinted_by_its_colour()
    {
        using var app = new HeadlessEngine();
        var camera = LookingAlongZ();
        var box = Box("two-pass", Vector3.Zero, Material.Colored(Color.Gray));
        // One renderer with two materials yields two items, in the order of the array, hence red
        // at index 1.
        box.SharedMaterials = [Material.Colored(Color.Gray), Material.Colored(Color.Red)];
        var sprite = new SceneObject("tile").AddComponent<SpriteRenderer>();
        // The alpha of 0.8 puts the sprite among the transparent items.
        sprite.Color = new Color(0.5f, 1f, 1f, 0.8f);
        sprite.Size = new Vector2(2f, 3f);

        var list = new DrawList3D();
        list.Build(camera);

        Assert.Equal(2, list.Opaque.Length);
        Assert.Equal(Color.Red, list.Opaque[1].Color);
        var tile = Assert.Single(list.Transparent.ToArray());
        Assert.Equal(new Color(0.5f, 1f, 1f, 0.8f), tile.Color);
        Assert.Same(Mesh.Primitive(PrimitiveType.Plane), tile.Mesh);
        // The sprite's 2 by 3 size becomes a scale on X and Z of the flat plane mesh, so (1, 0, 1)
        // ends up at (2, 0, 3).
        Assert.Equal(new Vector3(2f, 0f, 3f), Vector3.Transform(new Vector3(1f, 0f, 1f), tile.World));
    }
}
