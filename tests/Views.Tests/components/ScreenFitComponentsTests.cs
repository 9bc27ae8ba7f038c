/*
 * Checks two components that fit UI to the screen: one turns the display's safe area into
 * RectTransform anchors, the other scales an object by comparing the screen's aspect ratio with a
 * reference. The tests size the headless display, attach or instantiate the component inside Do,
 * and read the transform back. xUnit builds a new instance of the class for each test case, so
 * display settings do not carry over.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Utils;

namespace Views.Tests.Components;

public sealed class ScreenFitComponentsTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_safe_area_sets_the_anchors_once_and_again_in_the_frame_it_changes()
    {
        RectTransform rect = null!;
        _engine.Do(() =>
        {
            _engine.Loop.Display.SetSize(1000, 2000);
            _engine.Loop.Display.SetSafeArea(new Rect(0, 100, 1000, 1800));
            rect = UiObjects.CreateCanvas("Screen").SceneObject.AddStretched("Safe");
            rect.SceneObject.AddComponent<SafeAreaComponent>();
            // The anchors are fractions of the screen height: 100 / 2000 = 0.05 and (100 + 1800) /
            // 2000 = 0.95.
            Assert.Equal(new Vector2(0f, 0.05f), rect.AnchorMin);
            Assert.Equal(new Vector2(1f, 0.95f), rect.AnchorMax);
            // The zero is a marker: if the component reapplied an unchanged safe area in the next
            // two frames, it would turn back into 0.05.
            rect.AnchorMin = Vector2.Zero;
        });
        _engine.RunFrames(2);
        Assert.Equal(Vector2.Zero, rect.AnchorMin);
        _engine.Do(() => _engine.Loop.Display.SetSafeArea(new Rect(0, 200, 1000, 1600)));
        _engine.RunFrames(1);
        Assert.Equal(new Vector2(0f, 0.1f), rect.AnchorMin);
        Assert.Equal(new Vector2(1f, 0.9f), rect.AnchorMax);
    }

    [Fact]
    public void The_safe_area_needs_a_rect_transform()
    {
        _engine.Do(() =>
        {
            var component = new SceneObject("Plain");
            var error = Assert.Throws<InvalidOperationException>(() => AddInactive(component).ApplySafeArea(new Rect(0, 0, 10, 10)));
            Assert.Equal("Safe area component needs rect transform", error.Message);
        });
    }

    private static SafeAreaComponent AddInactive(SceneObject node)
    {
        node.SetActive(false);
        return node.AddComponent<SafeAreaComponent>();
    }

    /// <summary>
    /// The 9:16 reference is 0.5625 and 1080x2160 is 0.5, so matching width gives 0.5 / 0.5625 =
    /// 0.888889, matching height the inverse 1.125, and a ratio of 0.5 stops halfway from 1, at
    /// 0.944444. On 1080x1620 clamping cuts 1.185185 to 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, true, 1f, false, 1f)]
    [InlineData(1080, 2160, true, 1f, false, 0.888889f)]
    [InlineData(1080, 2160, true, 0.5f, false, 0.944444f)]
    [InlineData(1080, 2160, false, 1f, false, 1.125f)]
    [InlineData(1080, 1620, true, 1f, false, 1.185185f)]
    [InlineData(1080, 1620, true, 1f, true, 1f)]
    public void The_aspect_ratio_scale_follows_the_screen(int width, int height, bool matchWidth, float ratio, bool clamp, float expectedScale)
    {
        _engine.Do(() =>
        {
            _engine.Loop.Display.SetSize(width, height);
            var template = _engine.Loop.Assets.RegisterTemplate($"tests/scaled-{Guid.NewGuid():N}", root =>
            {
                var scale = root.AddComponent<AspectRatioScaleComponent>();
                scale.AspectRatioReference = new Vector2(9f, 16f);
                scale.MatchWidth = matchWidth;
                scale.ScaleRatio = ratio;
                scale.ClampScale = clamp;
            });
            var scaled = SceneObject.Instantiate(template);
            Assert.Equal(expectedScale, scaled.Transform.LocalScale.X, 4);
        });
    }
}
