/*
 * Covers two tutorial pieces that react once per frame: a mesh overlay that rebuilds only when its
 * inputs change, and canvases that follow a shared static switch. Both tests therefore follow the
 * same rhythm of changing a value, running frames and then looking at the result. The overlay test
 * recomputes the input hash by hand and compares mesh instances to tell a rebuild from a reuse.
 * The canvas test has to put the static switch back, since it outlives the engine.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Tutorial;

public sealed class TutorialTopOverlayAndCanvasTests
{
    [Fact]
    public void The_top_overlay_folds_its_seven_inputs_and_builds_again_on_a_colour_change()
    {
        using var bed = new UiTestBed();
        TutorialTopOverlayMeshComponent top = null!;
        bed.Do(() =>
        {
            var canvas = UiObjects.CreateCanvas("Canvas");
            var rect = canvas.SceneObject.AddStretched("Top");
            top = rect.SceneObject.AddComponent<TutorialTopOverlayMeshComponent>();
            top.Color = new Color(0f, 0f, 0f, 0.7f);
            Transform Anchor(string name, float x, float y)
            {
                var anchor = rect.SceneObject.AddRect(name, new Vector2(0.5f), new Vector2(x, y), Vector2.Zero);
                return anchor.Transform;
            }
            top.TopLeft = Anchor("TL", -300f, 900f);
            top.TopRight = Anchor("TR", 300f, 900f);
            top.BottomLeft = Anchor("BL", -300f, 400f);
            top.BottomRight = Anchor("BR", 300f, 400f);
        });
        bed.RunFrames(1);
        OverlayMesh first = null!;
        bed.Do(() =>
        {
            // The order of the parts matters, as the fold below is not symmetric: offset, the four
            // corners by world position, then the two colours.
            int[] parts = [OverlayInputHash.Of(top.Offset), OverlayInputHash.Of(top.TopLeft!.Position), OverlayInputHash.Of(top.TopRight!.Position),
                OverlayInputHash.Of(top.BottomLeft!.Position), OverlayInputHash.Of(top.BottomRight!.Position), OverlayInputHash.Of(top.Color), OverlayInputHash.Of(top.AlphaColor)];
            var expected = parts[0];
            // Each step multiplies the running value by 397, letting it wrap on overflow, and then
            // XORs in the next part. Parts 1, 2, 3 would give 397 ^ 2 = 399, then 399 * 397 =
            // 158403, and 158403 ^ 3 = 158400.
            foreach (var p in parts.Skip(1)) expected = unchecked(expected * 397) ^ p;
            Assert.Equal(expected, top.ComputeInputHash());
            Assert.Equal(expected, top.CurrentMeshHashCode);
            first = top.CachedMesh!;
            Assert.Equal(8, first.Vertices.Count);
            // Vertices 4 and 7 are offset copies of vertices 2 and 1. The sampled colours show
            // vertex 4 carrying the alpha colour while vertex 3 keeps the main one.
            Assert.Equal(first.Vertices[2] + new Vector3(-120f, -180f, 0f), first.Vertices[4]);
            Assert.Equal(first.Vertices[1] + new Vector3(120f, 0f, 0f), first.Vertices[7]);
            Assert.Equal(top.AlphaColor, first.Colors[4]);
            Assert.Equal(top.Color, first.Colors[3]);
        });
        bed.RunFrames(2);
        bed.Do(() =>
        {
            // Two frames with unchanged inputs must keep the very same mesh object; an equal but
            // newly built mesh would fail here.
            Assert.Same(first, top.CachedMesh);
            // The alpha colour is the last part of the hash, so changing it alone must be enough
            // to replace the mesh on the next frame.
            top.AlphaColor = new Color(0f, 0f, 0f, 0.1f);
        });
        bed.RunFrames(1);
        bed.Do(() => Assert.NotSame(first, top.CachedMesh));
    }

    [Fact]
    public void Switching_in_front_on_lifts_every_tutorial_canvas_on_the_next_frame()
    {
        using var engine = new HeadlessEngine();
        try
        {
            TutorialCanvasComponent[] lifted = [];
            engine.Do(() => lifted = [.. Enumerable.Range(0, 3).Select(i => new SceneObject("Element" + i).AddComponent<TutorialCanvasComponent>())]);
            engine.RunFrames(1);
            engine.Do(() =>
            {
                Assert.All(lifted, c => Assert.False(c.Canvas!.OverrideSorting));
                // Setting the switch touches no canvas in this test directly; the frame that
                // follows is what carries it to all three.
                TutorialCanvasComponent.InFront = true;
            });
            engine.RunFrames(1);
            engine.Do(() => Assert.All(lifted, c => Assert.True(c.Canvas is { OverrideSorting: true, SortingOrder: 1 })));
            engine.Do(() => TutorialCanvasComponent.InFront = false);
            engine.RunFrames(1);
            engine.Do(() => Assert.All(lifted, c => Assert.False(c.Canvas!.OverrideSorting)));
        }
        finally
        {
            // Runs even when an assertion above throws, so a failed run doesn't leave the static
            // switch on for tests that come later in the same process.
            TutorialCanvasComponent.InFront = false;
        }
    }
}
