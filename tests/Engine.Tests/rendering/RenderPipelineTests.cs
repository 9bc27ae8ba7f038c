/*
 * Verifies the order of a rendered frame: cameras drawing into textures, then screen cameras by
 * rising depth, then canvases. A recording pass notes each camera it is called for, while the test
 * bed's recorder keeps the resulting commands and can sample the UI colour at a point.
 */
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;

namespace Engine.Tests.Rendering;

public class RenderPipelineTests
{
    private sealed class RecordingPass(List<string> calls) : IWorldPass
    {
        public void Draw(Camera camera) => calls.Add(camera.SceneObject.Name);
    }

    [Fact]
    public void The_world_passes_run_per_camera_by_depth_with_texture_cameras_first_and_canvases_come_after()
    {
        using var bed = new UiTestBed();
        var calls = new List<string>();
        bed.Do(() =>
        {
            bed.Engine.Rendering.WorldPasses.Add(new RecordingPass(calls));
            // Overlay is created before Arena, so creation order would give the wrong sequence.
            var overlay = new SceneObject("Overlay").AddComponent<Camera>();
            overlay.Depth = 2;
            new SceneObject("Arena").AddComponent<Camera>().Depth = 0;
            var portrait = new SceneObject("Portrait").AddComponent<Camera>();
            // The highest depth would put this camera last; its render target is what moves it to
            // the front.
            portrait.Depth = 5;
            portrait.TargetTexture = Texture.CreateRenderTarget("portrait", 64, 64);
            UiObjects.CreateCanvas("Canvas").SceneObject.AddStretched("Panel").AddImage(Color.Blue);
        }).RunFrames();

        Assert.Equal(["Portrait", "Arena", "Overlay"], calls);
        var kinds = bed.Recorder.Last.Commands.Select(c => c.Kind).ToList();
        // Three camera commands come before the single mesh, which is the canvas panel.
        Assert.Equal([RenderCommandKind.Camera, RenderCommandKind.Camera, RenderCommandKind.Camera, RenderCommandKind.Mesh], kinds);
        Assert.Equal(Color.Blue, bed.Recorder.SampleUi(new System.Numerics.Vector2(10, 10)));
    }
}
