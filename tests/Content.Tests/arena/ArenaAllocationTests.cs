using Engine.Headless;
using Engine.Rendering;
using Engine.Rendering3D;
using Quenlark.Tessarine.Content.Arena.TestScenes;

namespace Content.Tests.Arena;

public class ArenaAllocationTests
{
    [Fact]
    public void A_running_arena_allocates_no_more_per_frame_than_an_empty_engine()
    {
        var empty = BytesPerFrame(populate: false);
        var arena = BytesPerFrame(populate: true);
        // Anything allocated every frame costs at least one small object, 24 bytes; a list that grows once in a while does not.
        Assert.True(arena - empty < 8, $"the arena allocates {arena:F1} bytes a frame, an empty engine {empty:F1}");
    }

    /// <summary>Bytes allocated per frame once warm: animators, trails, particles and the camera's draw list, or nothing.</summary>
    private static double BytesPerFrame(bool populate)
    {
        using var app = new HeadlessEngine();
        app.Loop.Display.SetSize(540, 960);
        var list = new DrawList3D();
        if (populate)
        {
            Camera camera = null!;
            app.Do(() =>
            {
                BoardTestScene.Populate(championsPerSide: 8, projectiles: 30);
                camera = Camera.Main!;
            });
            app.Loop.Renderer = () => list.Build(camera);
        }
        app.RunFrames(600);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++) app.Loop.Frame(1f / 60f);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 300.0;
        if (populate) Assert.True(list.Count > 250);
        return perFrame;
    }
}
