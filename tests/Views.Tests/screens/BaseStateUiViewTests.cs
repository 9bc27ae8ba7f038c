/*
 * Checks how a screen turns released keys into events: Escape raises back and E raises empty,
 * except while a text field has focus. The constructor builds a screen with one input field and
 * logs both events by name in `_events`, so the tests can compare which were raised and in what
 * order.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Input;
using Engine.UI;
using Quenlark.Tessarine.Views;

namespace Views.Tests.Screens;

public sealed class BaseStateUiViewTests : IDisposable
{
    private static readonly Vector2 FieldCentre = new(540f, 960f);
    private readonly UiTestBed _bed = new();
    private readonly List<string> _events = [];
    private EmptyStateUiView _view = null!;

    public BaseStateUiViewTests() => _bed.Do(() =>
    {
        var root = UiObjects.CreateCanvas("Screen").SceneObject;
        var rect = root.AddRect("Name", Vector2.Zero, FieldCentre, new Vector2(800f, 120f));
        rect.AddImage(Color.White, "ui/panel", ImageType.Sliced);
        var field = rect.SceneObject.AddComponent<InputField>();
        field.TextComponent = rect.SceneObject.AddStretched("Text").AddLabel("", 44f, Color.Black);
        // Keeps the label from catching the pointer, so a click at `FieldCentre` meets the panel
        // that holds the input field.
        field.TextComponent.RaycastTarget = false;
        _view = root.AddComponent<EmptyStateUiView>();
        _view.OnBackButtonPressed += () => _events.Add("back");
        _view.OnEmptyButtonPressed += () => _events.Add("empty");
    });

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Back_and_E_released_in_one_frame_raise_back_first_then_empty()
    {
        // E is listed first in both calls, yet back is expected first: the order comes from the
        // view and not from the keys.
        _bed.HoldKeys(KeyCode.E, KeyCode.Escape).ReleaseKeys(KeyCode.E, KeyCode.Escape);
        Assert.Equal(["back", "empty"], _events);
    }

    [Fact]
    public void A_key_held_across_frames_raises_its_event_once_when_it_is_released()
    {
        _bed.HoldKeys(KeyCode.Escape).RunFrames(5);
        Assert.Empty(_events);
        _bed.ReleaseKeys(KeyCode.Escape).RunFrames(3);
        Assert.Equal(["back"], _events);
    }

    [Fact]
    public void Typing_e_or_pressing_Escape_in_a_focused_text_field_leaves_the_screen_alone()
    {
        // The click has to come first, because it gives the field focus. Without focus, E and
        // Escape would raise their events.
        _bed.Click(FieldCentre).Type("e").TapKey(KeyCode.E).TapKey(KeyCode.Escape);
        Assert.Empty(_events);
    }

    [Fact]
    public void A_view_without_a_developer_button_below_it_has_none()
    {
        Assert.Null(_view.DeveloperMenuButton);
    }
}
