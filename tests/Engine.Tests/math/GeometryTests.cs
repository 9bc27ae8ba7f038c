/*
 * Checks ray-against-plane hits and the edge rules of rectangles with small hand-computed cases.
 */
using System.Numerics;

namespace Engine.Tests.Maths;

public class GeometryTests
{
    [Fact]
    public void Ray_meets_a_plane_in_front_and_not_one_behind_or_parallel()
    {
        // Plane is the engine's type: enclosing namespaces are searched before the using above.
        var ground = new Plane(Vector3.UnitY, Vector3.Zero);
        Assert.True(ground.Raycast(new Ray(new Vector3(1, 10, 0), -Vector3.UnitY), out var enter));
        Assert.Equal(10f, enter, 4);
        Assert.False(ground.Raycast(new Ray(new Vector3(1, 10, 0), Vector3.UnitY), out _));
        Assert.False(ground.Raycast(new Ray(new Vector3(1, 10, 0), Vector3.UnitX), out _));
    }

    [Fact]
    public void Rect_contains_its_minimum_edge_but_not_its_maximum()
    {
        // Spans x 10 to 40 and y 20 to 60, so the overlap starting at (20, 30) measures 20 by 30.
        var rect = new Rect(10, 20, 30, 40);
        Assert.True(rect.Contains(new Vector2(10, 20)));
        Assert.False(rect.Contains(new Vector2(40, 30)));
        Assert.Equal(new Rect(20, 30, 20, 30), rect.Intersect(new Rect(20, 30, 100, 100)));
        Assert.Equal(new Vector2(25, 40), rect.Center);
    }
}
