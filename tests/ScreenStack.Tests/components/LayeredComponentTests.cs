/*
 * Checks that meshes, trails, particles and nested canvases sort at the order of the canvas above
 * them plus an offset of their own. That order is applied in two ways:
 * ScreenUiLayer.UpdateLayeredComponents pushes it to everything below a canvas, and a layered
 * component works it out itself when it starts. Tests build small scenes inside the engine's Do,
 * mostly with Child, and compare the resulting sorting orders. The last test covers world views in
 * the layer.
 */
using Engine.Headless;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.UI;
using Quenlark.ScreenStack;
using Quenlark.ScreenStack.Components;
using ScreenStack.Tests.Support;

namespace ScreenStack.Tests.Components;

public sealed class LayeredComponentTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Each_renderer_kind_sorts_at_the_canvas_order_plus_its_offset_and_keeps_that_offset_when_the_canvas_moves()
    {
        Canvas stateCanvas = null!;
        MeshRenderer mesh = null!;
        TrailRenderer trail = null!;
        ParticleSystem particles = null!;
        Canvas nested = null!;
        _engine.Do(() =>
        {
            stateCanvas = new SceneObject("State").AddComponent<Canvas>();
            stateCanvas.SortingOrder = 40;
            mesh = Child<MeshRenderer>(stateCanvas, "Mesh");
            // Mesh and trail take their offset from OrderInLayer, so under a canvas at 40 they
            // land on 42 and 43.
            mesh.SceneObject.AddComponent<LayeredMeshComponent>().OrderInLayer = 2;
            trail = Child<TrailRenderer>(stateCanvas, "Trail");
            trail.SceneObject.AddComponent<LayeredTrailComponent>().OrderInLayer = 3;
            particles = Child<ParticleSystem>(stateCanvas, "Particles");
            // Particles and nested canvases are given no OrderInLayer; the sorting order they
            // already have serves as the offset, so it is set before the layered component is
            // added: 5 becomes 45 and 7 becomes 47.
            particles.SortingOrder = 5;
            particles.SceneObject.AddComponent<LayeredParticleComponent>();
            nested = Child<Canvas>(stateCanvas, "Nested");
            nested.SortingOrder = 7;
            nested.SceneObject.AddComponent<LayeredCanvasComponent>();
            // Switched off on purpose: the update has to reach inactive children too, or this
            // canvas would show at a stale order once activated.
            nested.SceneObject.SetActive(false);

            ScreenUiLayer.UpdateLayeredComponents(stateCanvas);
        });
        Assert.Equal([42, 43, 45, 47], new[] { mesh.SortingOrder, trail.SortingOrder, particles.SortingOrder, nested.SortingOrder });

        _engine.Do(() =>
        {
            // The second update shows that offsets are remembered. If the particles' current 45
            // were read as the offset again, they would end at 125 instead of 85.
            stateCanvas.SortingOrder = 80;
            ScreenUiLayer.UpdateLayeredComponents(stateCanvas);
        });

        Assert.Equal([82, 83, 85, 87], new[] { mesh.SortingOrder, trail.SortingOrder, particles.SortingOrder, nested.SortingOrder });
    }

    [Fact]
    public void A_layered_component_sorts_itself_against_the_nearest_canvas_above_it_when_it_starts()
    {
        Canvas canvas = null!;
        Canvas nested = null!;
        LayeredCanvasComponent layered = null!;
        _engine.Do(() =>
        {
            canvas = new SceneObject("State").AddComponent<Canvas>();
            canvas.SortingOrder = 40;
            nested = Child<Canvas>(canvas, "Nested");
            nested.SortingOrder = 1;
            layered = nested.SceneObject.AddComponent<LayeredCanvasComponent>();
        });

        // Nothing calls the update here; the component does it on starting, which takes a frame
        // and does not happen when it is added.
        _engine.RunFrames(1);

        // The object has a canvas of its own, so the search must begin above it. Taken from the
        // parent, the order is 40 + 1 = 41.
        Assert.Same(canvas, layered.RelativeCanvas);
        Assert.Equal(41, nested.SortingOrder);
    }

    [Fact]
    public void A_layered_component_outside_any_canvas_fails_naming_its_object()
    {
        LayeredMeshComponent layered = null!;
        _engine.Do(() => layered = new SceneObject("Loose").AddComponent<LayeredMeshComponent>());

        // Called directly, without running a frame, so the exception reaches the assertion from
        // this call.
        var error = Assert.Throws<NullReferenceException>(() => layered.UpdateOrderInLayer());

        Assert.Equal("LayeredComponent [Loose] should be inside a canvas.", error.Message);
    }

    [Fact]
    public void A_mesh_or_trail_component_without_its_renderer_does_nothing()
    {
        _engine.Do(() =>
        {
            var canvas = new SceneObject("State").AddComponent<Canvas>();
            var child = new SceneObject("Empty");
            child.SetParent(canvas.SceneObject);
            child.AddComponent<LayeredMeshComponent>();
            child.AddComponent<LayeredTrailComponent>();

            // There is no assertion because returning without an exception is the result being
            // tested.
            ScreenUiLayer.UpdateLayeredComponents(canvas);
        });
    }

    [Fact]
    public void The_world_layer_shows_a_covered_world_view_again_once_the_state_above_is_popped()
    {
        using var bed = new LayerBed();
        // The root is kept so that the same world view can be checked after the second state has
        // covered it and been popped.
        var root = bed.Show("AW");
        bed.Show("B");

        bed.Pop();

        Assert.True(root.WorldView!.Transform.SceneObject.ActiveSelf);
    }

    private static T Child<T>(Canvas parent, string name) where T : Component, new()
    {
        var child = new SceneObject(name);
        // The object is parented before the component is added, so the canvas is already above it
        // when the component is attached.
        child.SetParent(parent.SceneObject);
        return child.AddComponent<T>();
    }
}
