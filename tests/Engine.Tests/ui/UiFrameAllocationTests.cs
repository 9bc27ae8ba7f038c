/*
 * Checks that a settled screen allocates no managed memory while frames run. It builds labels and
 * an image in a layout group plus an idle overlay, lets them settle, and then compares the
 * thread's allocation counter before and after a long run of frames.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Immediate;

namespace Engine.Tests.UI;

public class UiFrameAllocationTests
{
    /// <summary>A developer overlay switched off: it is enabled but draws no control.</summary>
    private sealed class SwitchedOffOverlay : Component, IOnGui
    {
        public void OnGui()
        {
        }
    }

    [Fact]
    public void A_steady_screen_of_labels_in_layout_groups_with_an_idle_overlay_allocates_nothing_per_frame()
    {
        using var bed = new UiTestBed();
        bed.Do(() =>
        {
            var canvas = UiObjects.CreateCanvas("Canvas");
            var row = canvas.SceneObject.AddRect("Row", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 200));
            var group = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
            group.ChildControlWidth = true;
            group.ChildControlHeight = true;
            for (var i = 0; i < 4; i++)
            {
                var cell = row.SceneObject.AddRect($"Cell{i}", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
                cell.AddLabel($"<b>{i * 1234}</b> gold", 44, Color.White);
            }
            row.SceneObject.AddRect("Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 100)).AddImage(Color.White);
            new SceneObject("Overlay").AddComponent<SwitchedOffOverlay>();
        }).RunFrames(30);

        // The 30 frames already run keep one-time work out of the measurement. The counter covers
        // the current thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        bed.RunFrames(300);

        // The counter is read while the arguments are evaluated, so anything the assertion itself
        // allocates is not counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
