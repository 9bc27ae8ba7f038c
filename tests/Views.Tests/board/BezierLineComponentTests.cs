/*
 * Checks the curved line drawn between two board points. A line with four segments is set up by
 * hand, one frame is run so that it computes its points, and the renderer's positions are compared
 * with values worked out from the profile.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Headless;
using Engine.Rendering3D;
using Engine.Scene;
using Quenlark.Tessarine.Views.Board;

namespace Views.Tests.Board;

public sealed class BezierLineComponentTests
{
    [Fact]
    public void The_line_rises_by_its_profile_starts_its_shift_above_the_start_and_ends_on_the_end_point()
    {
        using var app = new HeadlessEngine();
        BezierLineComponent line = null!;
        app.Do(() =>
        {
            var start = new SceneObject("Start");
            var end = new SceneObject("End");
            end.Transform.Position = new Vector3(4f, 0f, 2f);
            line = new SceneObject("Line").AddComponent<BezierLineComponent>();
            line.BezierLineRenderer = line.SceneObject.AddComponent<LineRenderer>();
            (line.SegmentsAmount, line.HeightMultiplier, line.HeightShift) = (4, 2f, 0.5f);
            // The profile ends at 0.25 rather than 0, so the line must compensate to land on the
            // end point.
            line.BezierLineProfile = AnimationCurve.Linear((0f, 0f), (0.5f, 1f), (1f, 0.25f));
            (line.StartPoint, line.EndPoint) = (start.Transform, end.Transform);
        });
        app.RunFrames(1);
        var renderer = line.BezierLineRenderer!;
        // Four segments need five points, counting both ends.
        Assert.Equal(5, renderer.PositionCount);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), renderer.GetPosition(0));
        // At the middle the profile gives 1 * 2 = 2. The base height runs from the shift 0.5 down
        // to -0.5, which cancels the end profile of 0.25 * 2, and is 0 halfway. The expected
        // height is therefore 2.
        Assert.Equal(2f + (0.5f + (-0.5f - 0.5f) * 0.5f), renderer.GetPosition(2).Y, 4);
        Assert.Equal(new Vector3(4f, 0f, 2f), renderer.GetPosition(4));
    }
}
