/*
 * Checks how tooltips place themselves beside an element, stay within a screen and fill in their
 * content, by building small scenes in a headless engine and reading back rects, texts and
 * colours. A test builds its tooltip with NewTooltip or NewBoostTooltip, passes Init a view data
 * object whose settings come from Settings, and then asserts on the result. Scene work runs inside
 * _engine.Do, and the engine lives as long as the test instance. The expected numbers depend on
 * the sizes fixed in NewTooltip, so changing a size there shifts the inline data of the placement
 * tests.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Views.Tests.Tooltip;

public sealed class TooltipViewsTests : IDisposable
{
    /// <summary>
    /// Body offset for the placement cases. X and Y differ so that swapped axes show up. The 40
    /// unit arrow length then shifts one of them: (10, 30) becomes (10, -10) for Top, (-30, 30) for
    /// Right and (50, 30) for Left.
    /// </summary>
    private static readonly Vector3 Offset = new(10f, 30f, 0f);
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// After the side come the arrow's angle in degrees, its pivot and anchor, the body's pivot and
    /// anchor, and the body's anchored position. A Top arrow sits on the body's upper edge, so the
    /// body hangs from the element's lower edge: pivot y 1, anchor y 0, and y = 30 - 40 = -10. Left
    /// and Right use 0.75 as the height of both body pivot and anchor, and shift x by +40 or -40
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(TooltipArrowPosition.Top, 90f, 0f, 0.5f, 0.5f, 1f, 0.5f, 1f, 0.5f, 0f, 10f, -10f)]
    [InlineData(TooltipArrowPosition.Right, 180f, 1f, 0.5f, 1f, 0.75f, 1f, 0.75f, 0f, 0.75f, -30f, 30f)]
    [InlineData(TooltipArrowPosition.Left, 0f, 1f, 0.5f, 0f, 0.75f, 0f, 0.75f, 1f, 0.75f, 50f, 30f)]
    public void The_body_stands_off_the_element_by_the_arrow_length_on_the_far_side_of_its_arrow(TooltipArrowPosition side, float degrees,
        float arrowPivotX, float arrowPivotY, float arrowAnchorX, float arrowAnchorY, float bodyPivotX, float bodyPivotY,
        float bodyAnchorX, float bodyAnchorY, float bodyX, float bodyY)
    {
        _engine.Do(() =>
        {
            var tooltip = NewTooltip(out _);
            tooltip.Init(new TooltipViewData { TooltipSettings = Settings(side, new Vector3(3f, 4f, 0f), Offset) });
            var arrow = tooltip.Arrow.RectTransform;
            var body = tooltip.Image.RectTransform;
            Assert.True(arrow.SceneObject.ActiveSelf);
            var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
            // A quaternion and its negation describe the same rotation, so the absolute dot
            // product is compared; a value near 1 means the same angle within rounding.
            Assert.True(MathF.Abs(Quaternion.Dot(expected, arrow.Transform.LocalRotation)) > 0.9999f);
            Assert.Equal(new Vector2(arrowPivotX, arrowPivotY), arrow.Pivot);
            // Both anchors must coincide, which pins the arrow to a point of the body instead of
            // stretching it between two.
            Assert.Equal((new Vector2(arrowAnchorX, arrowAnchorY), new Vector2(arrowAnchorX, arrowAnchorY)), (arrow.AnchorMin, arrow.AnchorMax));
            Assert.Equal(new Vector2(3f, 4f), arrow.AnchoredPosition);
            Assert.Equal(new Vector2(bodyPivotX, bodyPivotY), body.Pivot);
            Assert.Equal((new Vector2(bodyAnchorX, bodyAnchorY), new Vector2(bodyAnchorX, bodyAnchorY)), (body.AnchorMin, body.AnchorMax));
            Assert.Equal(new Vector2(bodyX, bodyY), body.AnchoredPosition);
        });
    }

    [Fact]
    public void A_tooltip_without_settings_or_with_an_unknown_arrow_side_is_refused()
    {
        _engine.Do(() =>
        {
            var tooltip = NewTooltip(out _);
            Assert.Throws<ArgumentException>(() => tooltip.Init(new TooltipViewData()));
            // The cast yields a side that Init has no placement for. It must fail with its own
            // exception type, distinct from the one for missing settings, and not fall back to
            // some default side.
            Assert.Throws<NotImplementedException>(() => tooltip.Init(new TooltipViewData { TooltipSettings = Settings((TooltipArrowPosition)7) }));
        });
    }

    /// <summary>
    /// The screen spans -500 to 500 on both axes. With Top and the element at x 440, the 400 wide
    /// body reaches 440 + 200 = 640 and must move -140; at -460 it reaches -660 and moves +160.
    /// With Left at y -420, the body's pivot sits at -470 + 75 = -395 and its lower edge at -395 -
    /// 225 = -620, giving +120. With Right at y 400 the upper edge lands exactly on 500, which
    /// counts as inside.
    /// </summary>
    [Theory]
    [InlineData(TooltipArrowPosition.Top, 440f, 0f, -140f, 0f)]
    [InlineData(TooltipArrowPosition.Top, -460f, 0f, 160f, 0f)]
    [InlineData(TooltipArrowPosition.Top, 0f, 0f, 0f, 0f)]
    [InlineData(TooltipArrowPosition.Left, 0f, -420f, 0f, 120f)]
    [InlineData(TooltipArrowPosition.Right, 0f, 400f, 0f, 0f)]
    public void Kept_inside_the_screen_a_body_moves_back_in_while_its_arrow_keeps_pointing_at_the_element(TooltipArrowPosition side,
        float elementX, float elementY, float moveX, float moveY)
    {
        _engine.Do(() =>
        {
            var tooltip = NewTooltip(out var screen, new Vector2(elementX, elementY));
            tooltip.Init(new TooltipViewData { TooltipSettings = Settings(side) });
            // Positions are read after Init, so the differences below hold what KeepInside moved
            // and not the placement by arrow side.
            var bodyBefore = tooltip.Image.RectTransform.AnchoredPosition;
            var arrowBefore = tooltip.Arrow.RectTransform.AnchoredPosition;
            tooltip.KeepInside(screen);
            var bodyMove = tooltip.Image.RectTransform.AnchoredPosition - bodyBefore;
            var arrowMove = tooltip.Arrow.RectTransform.AnchoredPosition - arrowBefore;
            Assert.Equal(moveX, bodyMove.X, 2);
            Assert.Equal(moveY, bodyMove.Y, 2);
            // The arrow is a child of the body and would travel with it, so it has to shift by the
            // opposite amount to stay where it was beside the element.
            Assert.Equal(-moveX, arrowMove.X, 2);
            Assert.Equal(-moveY, arrowMove.Y, 2);
        });
    }

    [Fact]
    public void A_synergy_tooltip_shows_its_level_text_and_an_artifact_tooltip_lights_its_first_stars_in_green()
    {
        _engine.Do(() =>
        {
            var tooltip = NewBoostTooltip();
            tooltip.Init(new BoostTooltipViewData
            {
                TooltipSettings = Settings(TooltipArrowPosition.Top),
                IsArtifactTooltip = false, Level = 2, LevelText = "Level 2", Name = "Knights", Description = "Armour +20%",
            });
            Assert.True(tooltip.LevelText.SceneObject.ActiveSelf);
            Assert.False(tooltip.StarsHolder.ActiveSelf);
            Assert.Equal(("Level 2", "Knights", "Armour +20%"), (tooltip.LevelText.Text, tooltip.NameText.Text, tooltip.DescriptionText.Text));

            // The same tooltip is initialised again as the other kind, so state left by the
            // synergy call, such as the visible level text, has to be undone.
            tooltip.Init(new BoostTooltipViewData { TooltipSettings = Settings(TooltipArrowPosition.Top), IsArtifactTooltip = true, Level = 2 });
            Assert.False(tooltip.LevelText.SceneObject.ActiveSelf);
            Assert.True(tooltip.StarsHolder.ActiveSelf);
            // Lighting a star changes its green channel alone: the first Level stars go to 1 and
            // the rest to 0, while red 0.9, blue 0.2 and alpha 0.8 survive. Level 2 with three
            // stars gives 1, 1, 0.
            Assert.Equal([new Color(0.9f, 1f, 0.2f, 0.8f), new Color(0.9f, 1f, 0.2f, 0.8f), new Color(0.9f, 0f, 0.2f, 0.8f)], tooltip.StarImages.Select(s => s.Color));
        });
    }

    [Fact]
    public void A_boost_tooltip_given_plain_tooltip_data_fails_as_a_wrong_cast()
    {
        _engine.Do(() =>
        {
            var tooltip = NewBoostTooltip();
            // The call compiles because Init takes the base data type. Settings are supplied, so
            // the failure comes from the type of the data and not from missing settings.
            Assert.Throws<InvalidCastException>(() => tooltip.Init(new TooltipViewData { TooltipSettings = Settings(TooltipArrowPosition.Left) }));
        });
    }

    /// <summary>
    /// Channels are scaled to 255 and rounded: 0.5 gives 127.5 and reads 80, 0.4588 gives 116.99
    /// and reads 75. Values above 1 are capped, so 1.2 reads FF. The alpha of 0.5 set below leaves
    /// no trace in the six digits.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, "FF8000")]
    [InlineData(0.4588f, 0.9294f, 0f, "75ED00")]
    [InlineData(0f, 0f, 1.2f, "0000FF")]
    public void The_tooltip_screen_gives_its_text_colours_as_six_upper_case_hex_digits(float r, float g, float b, string hex)
    {
        _engine.Do(() =>
        {
            var view = _engine.Spawn<TooltipStateUiView>();
            view.ActiveTextColor = new Color(r, g, b, 0.5f);
            Assert.Equal(hex, view.ActiveTextHexColor);
            // The inactive colour is not assigned in this test, so this pins its default as white.
            Assert.Equal("FFFFFF", view.InactiveTextHexColor);
        });
    }

    /// <summary>
    /// The arrow offset comes before the body offset, and both are Vector3, so a swapped call would
    /// still compile.
    /// </summary>
    private static TooltipSettingsComponent Settings(TooltipArrowPosition side, Vector3 arrowOffset = default, Vector3 offset = default)
    {
        var settings = new SceneObject("Settings").AddComponent<TooltipSettingsComponent>();
        (settings.ArrowPosition, settings.Offset, settings.ArrowOffset) = (side, offset, arrowOffset);
        return settings;
    }

    /// <summary>A 400 x 300 body with a 40 x 20 arrow, under an element 100 x 100 at <paramref name="element"/> of a 1000 x 1000 screen.</summary>
    private static TooltipUiView NewTooltip(out RectTransform screen, Vector2 element = default) => NewTooltip<TooltipUiView>(out screen, element);

    /// <summary>
    /// The tooltip root is stretched over the 100 x 100 holder, so the body's anchors are fractions
    /// of the element: x 1 is its right edge and y 0.75 lies 25 units above its centre.
    /// </summary>
    private static T NewTooltip<T>(out RectTransform screen, Vector2 element) where T : TooltipUiView, new()
    {
        var canvas = UiObjects.CreateCanvas("Canvas");
        screen = canvas.SceneObject.AddRect("Screen", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 1000f));
        var holder = screen.SceneObject.AddRect("Holder", new Vector2(0.5f, 0.5f), element, new Vector2(100f, 100f));
        var root = holder.SceneObject.AddStretched("Tooltip");
        var tooltip = root.SceneObject.AddComponent<T>();
        tooltip.Image = root.SceneObject.AddRect("Body", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 300f)).AddImage(Color.White);
        tooltip.Arrow = tooltip.Image.SceneObject.AddRect("Arrow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 20f)).AddImage(Color.White);
        // Starts hidden so that the placement test can see Init switch it on.
        tooltip.Arrow.SceneObject.SetActive(false);
        return tooltip;
    }

    private static BoostTooltipUiView NewBoostTooltip()
    {
        var tooltip = NewTooltip<BoostTooltipUiView>(out _, Vector2.Zero);
        var body = tooltip.Image.SceneObject;
        tooltip.IconImage = body.AddRect("Icon", Vector2.Zero, Vector2.Zero, new Vector2(50f, 50f)).AddImage(Color.White);
        tooltip.NameText = body.AddRect("Name", Vector2.Zero, Vector2.Zero, new Vector2(200f, 50f)).AddLabel("", 40f, Color.White);
        tooltip.DescriptionText = body.AddRect("Description", Vector2.Zero, Vector2.Zero, new Vector2(200f, 50f)).AddLabel("", 40f, Color.White);
        tooltip.LevelText = body.AddRect("Level", Vector2.Zero, Vector2.Zero, new Vector2(200f, 50f)).AddLabel("", 40f, Color.White);
        var stars = body.AddRect("Stars", Vector2.Zero, Vector2.Zero, new Vector2(150f, 50f));
        tooltip.StarsHolder = stars.SceneObject;
        // Green starts at 0.5, which neither a lit nor an unlit star ends with, so a star that
        // Init skipped is noticed.
        tooltip.StarImages = [.. Enumerable.Range(0, 3).Select(i => stars.SceneObject.AddRect($"Star{i}", Vector2.Zero, Vector2.Zero, new Vector2(40f, 40f)).AddImage(new Color(0.9f, 0.5f, 0.2f, 0.8f)))];
        return tooltip;
    }
}
