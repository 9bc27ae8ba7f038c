/*
 * Checks that the headless recorder holds one draw list for each enabled camera and renews them
 * every frame. A box at the origin is drawn with two cameras, then again after one camera and the
 * box are switched off.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Rendering3D;
using Engine.Scene;

namespace Engine.Tests.Rendering3D;

public class RecordingWorldPassTests
{
    [Fact]
    public void The_headless_renderer_records_each_cameras_list_every_frame()
    {
        using var app = new HeadlessEngine();
        new RecordingRenderer(app.Loop).Install();
        var recorder = RecordingWorldPass.Install(app.Loop);
        Camera arena = null!, overlay = null!;
        MeshRenderer box = null!;
        app.Do(() =>
        {
            arena = new SceneObject("Arena").AddComponent<Camera>();
            arena.Transform.Position = new Vector3(0f, 0f, -10f);
            overlay = new SceneObject("Overlay").AddComponent<Camera>();
            overlay.Depth = 1f;
            overlay.Transform.Position = new Vector3(0f, 0f, 10f);
            box = new SceneObject("Box").AddComponent<MeshRenderer>();
            box.Mesh = Mesh.Primitive(PrimitiveType.Box);
        }).RunFrames(1);

        // The overlay has Depth 1, which places its list after the arena's.
        Assert.Equal([arena, overlay], recorder.Lists.Select(l => l.Camera));
        // Both cameras keep their default rotation, so the one at z = -10 faces the box and the
        // one at z = 10 faces away.
        Assert.Single(recorder.ListOf(arena)!.Opaque.ToArray());
        Assert.Empty(recorder.ListOf(overlay)!.Opaque.ToArray());

        app.Do(() =>
        {
            overlay.Enabled = false;
            box.SceneObject.SetActive(false);
        }).RunFrames(1);
        Assert.Single(recorder.Lists);
        Assert.Null(recorder.ListOf(overlay));
        Assert.Empty(recorder.ListOf(arena)!.Opaque.ToArray());
    }
}
