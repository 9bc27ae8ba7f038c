/*
 * Checks the conversion between board positions, held as FixVec2, and scene positions, held as
 * Vector3. Board y maps to scene z, and the scene height is written as 0 and ignored on the way
 * back. Floats are rounded to the nearest raw step, since 0.1 * 65536 is 6553.6 and becomes 6554.
 */
using System.Numerics;
using Quenlark.FixedPoint.Engine;

namespace Quenlark.FixedPoint.Tests.Engine;

public class FixEngineExtensionsTests
{
    [Fact]
    public void Board_x_and_y_become_scene_x_and_z() =>
        Assert.Equal(new Vector3(1.5f, 0f, -2f), new FixVec2(Fix.FromRaw(98304), -2).ToVector3());

    [Fact]
    public void Scene_x_and_z_become_board_x_and_y_and_the_height_is_dropped()
    {
        var board = new Vector3(0.1f, 123f, -0.1f).ToFixVec2();
        // 0.1f widens to 0.100000001490116..., still nearest to raw 6554.
        Assert.Equal(new FixVec2(Fix.FromRaw(6554), Fix.FromRaw(-6554)), board);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, -1)]
    [InlineData(1092, 98304)]
    [InlineData(-5_000_000, 7_777_777)] // within 24 significant bits, so the float holds it exactly
    public void Board_positions_survive_a_trip_through_the_scene(int rawX, int rawY)
    {
        var position = new FixVec2(Fix.FromRaw(rawX), Fix.FromRaw(rawY));
        // Dividing a raw value by 65536 changes just the exponent of the float, so no bits are
        // lost and exact equality can be required.
        Assert.Equal(position, position.ToVector3().ToFixVec2());
    }

    [Fact]
    public void A_scene_position_that_is_not_a_number_throws() =>
        Assert.Throws<OverflowException>(() => new Vector3(float.NaN, 0f, 0f).ToFixVec2());
}
