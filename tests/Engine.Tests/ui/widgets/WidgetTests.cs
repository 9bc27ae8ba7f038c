/*
 * Drives the widgets with simulated pointer and keyboard input and checks their state, events and
 * visuals. Widget builds a centred widget with an image on the bed's first canvas, creating the
 * canvas if there is none, and runs frames before handing it back. Listeners are added and
 * properties set inside bed.Do; the input calls on the bed then act on the result. Pointer
 * positions are in the canvas's 1080 by 1920 reference units, twice the 540 by 960 given to the
 * bed.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI.Widgets;

public class WidgetTests
{
    /// <summary>
    /// The middle of the reference space, where Widget puts a widget when no position is given, so
    /// a press here lands on it.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// The setUp action runs in the same step as the creation, before the first frame, so the
    /// widget's first update already sees its parts and limits. The tests read TargetGraphic
    /// without setting it, so the widget has to find its image by itself.
    /// </summary>
    private static T Widget<T>(UiTestBed bed, Vector2 size, Action<T, RectTransform>? setUp = null, Vector2? position = null) where T : Selectable, new()
    {
        T widget = null!;
        bed.Do(() =>
        {
            var canvas = bed.Engine.Ui.Canvases.FirstOrDefault() ?? UiObjects.CreateCanvas("Canvas");
            var rect = canvas.SceneObject.AddRect(typeof(T).Name, new Vector2(0.5f, 0.5f), position ?? Vector2.Zero, size);
            rect.AddImage(Color.White);
            widget = rect.SceneObject.AddComponent<T>();
            setUp?.Invoke(widget, rect);
        }).RunFrames();
        return widget;
    }

    [Fact]
    public void A_button_clicks_only_while_interactable_and_its_canvas_groups_allow_it()
    {
        using var bed = new UiTestBed(540, 960);
        var button = Widget<Button>(bed, new Vector2(300, 120));
        var clicks = 0;
        bed.Do(() => button.OnClick.AddListener(() => clicks++));
        bed.Click(Centre);
        Assert.Equal(1, clicks);

        bed.Do(() => button.Interactable = false).Click(Centre);
        Assert.Equal(1, clicks);
        Assert.Equal(SelectionState.Disabled, button.CurrentState);

        // The button's own flag is switched back on first, so the group on its parent, the canvas
        // object, is the only thing left that can block the click and give the disabled tint.
        bed.Do(() =>
        {
            button.Interactable = true;
            button.SceneObject.Parent!.AddComponent<CanvasGroup>().Interactable = false;
        }).Click(Centre);
        Assert.Equal(1, clicks);
        Assert.Equal(ColorBlock.Default.Disabled, button.TargetGraphic!.TintColor);
    }

    [Fact]
    public void A_held_button_is_tinted_pressed()
    {
        using var bed = new UiTestBed(540, 960);
        var button = Widget<Button>(bed, new Vector2(300, 120));
        bed.Press(Centre);
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        Assert.Equal(ColorBlock.Default.Pressed, button.TargetGraphic!.TintColor);
        bed.Release();
        // The pointer still rests on the button after the release, hence highlighted.
        Assert.Equal(SelectionState.Highlighted, button.CurrentState);
    }

    [Fact]
    public void A_toggle_flips_on_click_and_shows_its_check_mark_while_on()
    {
        using var bed = new UiTestBed(540, 960);
        Image check = null!;
        var toggle = Widget<Toggle>(bed, new Vector2(120, 120), (t, rect) =>
        {
            check = rect.SceneObject.AddRect("Check", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 80)).AddImage(Color.Green, "icons/check");
            t.Graphic = check;
        });
        var heard = new List<bool>();
        bed.Do(() => toggle.OnValueChanged.AddListener(heard.Add));
        // The toggle starts off, so three clicks give on, off, on and leave the check mark
        // showing.
        bed.Click(Centre).Click(Centre).Click(Centre);
        Assert.Equal([true, false, true], heard);
        Assert.True(check.Enabled);
        // Sets the state and the check mark but raises no event, so the count stays at 3.
        bed.Do(() => toggle.SetIsOnWithoutNotify(false));
        Assert.Equal(3, heard.Count);
        Assert.False(check.Enabled);
    }

    [Fact]
    public void A_slider_clamps_rounds_whole_numbers_and_follows_a_drag()
    {
        using var bed = new UiTestBed(540, 960);
        RectTransform fill = null!;
        var slider = Widget<Slider>(bed, new Vector2(800, 60), (s, rect) =>
        {
            fill = rect.SceneObject.AddStretched("Fill");
            fill.AddImage(Color.Green);
            s.FillRect = fill;
            s.MinValue = 0;
            s.MaxValue = 10;
            s.WholeNumbers = true;
        });
        var heard = new List<float>();
        bed.Do(() =>
        {
            // 3.4 is rounded to 3 and 42 is clamped to the maximum of 10; listeners hear the
            // stored value, not the one assigned.
            slider.OnValueChanged.AddListener(heard.Add);
            slider.Value = 3.4f;
            slider.Value = 42f;
        });
        Assert.Equal([3f, 10f], heard);

        // The slider spans x 140..940 in reference units: pressing at its quarter and dragging to three quarters.
        bed.Drag(new Vector2(340, 960), new Vector2(740, 960), steps: 2);
        // The press at 340 is (340 - 140) / 800 = 0.25 of the range, so 2.5, which rounds to the
        // even 2. The drag ends at 740, 0.75 of the range, so 7.5, which rounds to 8. The fill's
        // right anchor follows the rounded value: 8 / 10 = 0.8.
        Assert.Equal(8f, slider.Value);
        Assert.Equal(2f, heard[2]);
        Assert.Equal(new Vector2(0.8f, 1f), fill.AnchorMax);
        Assert.True(heard.Skip(2).All(v => v == MathF.Round(v)));
    }

    [Fact]
    public void An_input_field_takes_focus_when_pressed_types_up_to_its_limit_and_ends_on_return()
    {
        using var bed = new UiTestBed(540, 960);
        var field = Widget<InputField>(bed, new Vector2(600, 100), (f, rect) =>
        {
            var label = rect.SceneObject.AddStretched("Text", 10).AddLabel("", 44, Color.Black, TextAlignment.Left);
            f.TextComponent = label;
            label.SceneObject.AddComponent<InputCaret>().Field = f;
            f.CharacterLimit = 8;
        });
        var changes = new List<string>();
        var ended = new List<string>();
        bed.Do(() =>
        {
            field.OnValueChanged.AddListener(changes.Add);
            field.OnEndEdit.AddListener(ended.Add);
        });

        // Nothing has focus yet, so the typing must not reach the field.
        bed.Type("ignored");
        Assert.Equal("", field.Text);

        bed.Click(Centre);
        Assert.True(field.IsFocused);
        bed.Type("Hero").Type(" of\nthe").TapKey(KeyCode.Backspace);
        // A frame's typing is one change; the line break is dropped and the limit of 8 stops the rest.
        Assert.Equal(["Hero", "Hero oft", "Hero of"], changes);
        Assert.Equal("Hero of", field.Text);
        // The caret sits after the last of the 7 characters that Backspace left.
        Assert.Equal(7, field.CaretPosition);

        bed.TapKey(KeyCode.Return);
        Assert.False(field.IsFocused);
        Assert.Equal(["Hero of"], ended);

        // The limit also holds for text set from code: the first 8 characters are kept, spaces
        // counted.
        bed.Do(() => field.Text = "A very long name");
        Assert.Equal("A very l", field.Text);
    }

    [Fact]
    public void Pressing_elsewhere_takes_the_focus_from_an_input_field()
    {
        using var bed = new UiTestBed(540, 960);
        var field = Widget<InputField>(bed, new Vector2(600, 100));
        var ended = 0;
        bed.Do(() =>
        {
            field.OnEndEdit.AddListener(_ => ended++);
            field.ActivateInputField();
        });
        Assert.True(field.IsFocused);
        Assert.Same(field.SceneObject, bed.EventSystem.CurrentSelected);
        // The field covers x 240 to 840 and y 910 to 1010, so this point misses it. Losing focus
        // also clears the selection and ends the edit once.
        bed.Click(new Vector2(100, 100));
        Assert.False(field.IsFocused);
        Assert.Null(bed.EventSystem.CurrentSelected);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// The viewport covers y 660 to 1260 and the content is 1500 tall, which leaves 1500 - 600 =
    /// 900 to scroll. The button's centre is 100 below the top edge, at y 1160, where the first
    /// drag starts.
    /// </summary>
    [Fact]
    public void A_scroll_view_drags_its_content_within_bounds_and_the_drag_does_not_click_a_button_in_it()
    {
        using var bed = new UiTestBed(540, 960);
        ScrollRect scroll = null!;
        RectTransform content = null!;
        var clicks = 0;
        bed.Do(() =>
        {
            var canvas = UiObjects.CreateCanvas("Canvas");
            var viewport = canvas.SceneObject.AddRect("Scroll", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 600));
            viewport.AddImage(Color.Gray);
            viewport.SceneObject.AddComponent<RectMask>();
            scroll = viewport.SceneObject.AddComponent<ScrollRect>();
            scroll.Horizontal = false;
            // Without inertia the content stays where the drag left it, so the positions can be
            // compared exactly.
            scroll.Inertia = false;
            content = viewport.SceneObject.AddRect("Content", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(600, 1500), pivot: new Vector2(0.5f, 1f));
            scroll.Content = content;
            var button = content.SceneObject.AddRect("Item", new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(500, 150));
            button.AddImage(Color.White);
            button.SceneObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        }).RunFrames();

        Assert.Equal(1f, scroll.NormalizedPosition.Y, 3);
        bed.Drag(new Vector2(540, 1160), new Vector2(540, 1460), steps: 3);
        Assert.Equal(300f, content.AnchoredPosition.Y, 2);
        Assert.Equal(0, clicks);

        // This would add 1200 to the 300 already scrolled, but the content stops at its limit of
        // 900, where the normalized position is 0.
        bed.Drag(new Vector2(540, 700), new Vector2(540, 1900), steps: 3);
        Assert.Equal(900f, content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.NormalizedPosition.Y, 3);

        // Scrolling back to the top brings the button under y 1160 again. The click now counts, so
        // it was the drag that suppressed the earlier one.
        bed.Do(() => scroll.NormalizedPosition = new Vector2(0f, 1f)).Click(new Vector2(540, 1160));
        Assert.Equal(1, clicks);
    }
}
