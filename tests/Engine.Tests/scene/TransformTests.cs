/*
 * Checks how local and world placement relate, alone, under a parent and across reparenting.
 * Objects are built inside app.Do, and results are mostly compared through the two AssertClose
 * overloads, which allow for rounding. The local matrix test is the exception and demands exact
 * equality.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;

namespace Engine.Tests.Scene;

public class TransformTests
{
    /// <summary>
    /// For vectors this is the largest distance allowed; for rotations it is how far the absolute
    /// dot product may fall below 1.
    /// </summary>
    private const float Precision = 1e-4f;
    /// <summary>
    /// Turns +X to -Z and +Z to +X, which is what the expected values below are worked out from.
    /// </summary>
    private static readonly Quaternion QuarterTurnAboutY = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

    /// <summary>
    /// The cases are plain identity, a mixed scale with a negative axis, very unequal scales, and a
    /// scale of zero on one axis, where the matrix cannot be inverted.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 0f, 0f, 0f, 0f)]
    [InlineData(2f, 0.5f, -3f, 0.3f, 1.1f, -0.7f, 12.5f)]
    [InlineData(0.01f, 400f, 1f, -2.9f, 0.2f, 3.3f, -0.001f)]
    [InlineData(0f, 1f, 1f, 1.5f, -0.4f, 0f, 7f)]
    public void The_local_matrix_is_exactly_scale_then_rotation_then_translation(float sx, float sy, float sz, float yaw, float pitch, float roll, float offset)
    {
        using var app = new HeadlessEngine();
        var scale = new Vector3(sx, sy, sz);
        var rotation = Quaternion.CreateFromYawPitchRoll(yaw, pitch, roll);
        // Spreads one number over three axes: an offset of 12.5 gives (12.5, -25, 4.1667).
        var position = new Vector3(offset, -2f * offset, offset / 3f);
        Matrix4x4 local = default, product = default;
        app.Do(() =>
        {
            var transform = new SceneObject("Figure").Transform;
            (transform.LocalScale, transform.LocalRotation, transform.LocalPosition) = (scale, rotation, position);
            local = transform.LocalMatrix;
            // System.Numerics multiplies row vectors from the left, so the leftmost factor applies
            // first. The rotation is read back from the transform, so anything the setter does to
            // it enters both sides alike.
            product = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(transform.LocalRotation) * Matrix4x4.CreateTranslation(position);
        });
        // Compared without tolerance, so a faster way of building LocalMatrix must still give the
        // same floats as this product.
        Assert.Equal(product, local);
    }

    [Fact]
    public void A_child_is_placed_by_its_parents_scale_rotation_and_translation()
    {
        using var app = new HeadlessEngine();
        app.Do(() =>
        {
            var parent = new SceneObject("parent");
            parent.Transform.LocalPosition = new Vector3(10, 0, 0);
            parent.Transform.LocalRotation = QuarterTurnAboutY;
            parent.Transform.LocalScale = new Vector3(2, 2, 2);
            var child = new SceneObject("child");
            child.SetParent(parent, keepWorldPlacement: false);
            child.Transform.LocalPosition = new Vector3(1, 0, 0);

            // (1,0,0) scaled to (2,0,0), turned a quarter about Y to (0,0,-2), moved to (10,0,-2).
            AssertClose(new Vector3(10, 0, -2), child.Transform.Position);
            AssertClose(new Vector3(2, 2, 2), child.Transform.LossyScale);
            AssertClose(QuarterTurnAboutY, child.Transform.Rotation);
            // Goes the opposite way and has to undo the move, turn and scale to get the child's
            // local position back.
            AssertClose(new Vector3(1, 0, 0), parent.Transform.InverseTransformPoint(child.Transform.Position));
        });
    }

    [Fact]
    public void Setting_the_world_position_and_rotation_under_a_parent_sets_the_matching_local_values()
    {
        using var app = new HeadlessEngine();
        app.Do(() =>
        {
            var parent = new SceneObject("parent");
            parent.Transform.LocalPosition = new Vector3(0, 5, 0);
            parent.Transform.LocalRotation = QuarterTurnAboutY;
            var child = new SceneObject("child");
            child.SetParent(parent, keepWorldPlacement: false);

            child.Transform.Position = new Vector3(0, 5, -3);
            child.Transform.Rotation = Quaternion.Identity;

            // Less the parent's (0,5,0), the world position leaves (0,0,-3), and undoing the
            // quarter turn gives (3,0,0).
            AssertClose(new Vector3(3, 0, 0), child.Transform.LocalPosition);
            // To face along the world axes, the child has to cancel its parent's turn.
            AssertClose(Quaternion.Inverse(QuarterTurnAboutY), child.Transform.LocalRotation);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_either_the_world_or_the_local_placement(bool keepWorldPlacement)
    {
        using var app = new HeadlessEngine();
        app.Do(() =>
        {
            var parent = new SceneObject("parent");
            parent.Transform.LocalPosition = new Vector3(4, 0, 0);
            parent.Transform.LocalRotation = QuarterTurnAboutY;
            parent.Transform.LocalScale = new Vector3(2, 2, 2);
            var item = new SceneObject("item");
            item.Transform.LocalPosition = new Vector3(1, 2, 3);
            item.Transform.LocalScale = new Vector3(4, 4, 4);

            item.SetParent(parent, keepWorldPlacement);

            if (keepWorldPlacement)
            {
                AssertClose(new Vector3(1, 2, 3), item.Transform.Position);
                AssertClose(Quaternion.Identity, item.Transform.Rotation);
                // The world scale stays 4 under a parent scaled by 2, so the local scale has to
                // become 2.
                AssertClose(new Vector3(4, 4, 4), item.Transform.LossyScale);
            }
            else
            {
                AssertClose(new Vector3(1, 2, 3), item.Transform.LocalPosition);
                // Doubled to (2,4,6), turned to (6,4,-2) and moved by 4 along X, the item ends at
                // (10,4,-2).
                AssertClose(parent.Transform.TransformPoint(new Vector3(1, 2, 3)), item.Transform.Position);
                // The local scale of 4 is kept, so the parent's 2 multiplies it to 8.
                AssertClose(new Vector3(8, 8, 8), item.Transform.LossyScale);
            }
        });
    }

    [Fact]
    public void An_object_cannot_be_parented_under_its_own_descendant()
    {
        using var app = new HeadlessEngine();
        app.Do(() =>
        {
            var top = new SceneObject("top");
            var below = new SceneObject("below");
            below.SetParent(top);
            // Allowing this would close a loop in the hierarchy and leave neither object with a
            // root above it.
            var error = Assert.Throws<InvalidOperationException>(() => top.SetParent(below));
            Assert.Equal("'top' cannot be parented under its own descendant 'below'", error.Message);
        });
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Precision, $"expected {expected}, got {actual}");

    /// <summary>
    /// A quaternion and its negative stand for the same rotation and have a dot product of -1, so
    /// the absolute value accepts either sign.
    /// </summary>
    private static void AssertClose(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 1 - Precision, $"expected {expected}, got {actual}");
}
