using Engine.Input;
using Engine.UI;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The base of every screen's UI view: it reports the back key (Escape, which the device's back key produces) and
/// the E key on their release, and finds the screen's developer-menu button. Keys act only while no text input has
/// focus, so typing in a field never leaves the screen.
/// </summary>
public abstract class BaseStateUiView : StateUiView
{
    private bool _focusedLastFrame;
    private bool _backSwallowed;
    private bool _emptySwallowed;

    public event Action? OnBackButtonPressed;

    public event Action? OnEmptyButtonPressed;

    public DeveloperMenuButtonComponent? DeveloperMenuButton { get; set; }

    protected override void Awake() => DeveloperMenuButton = SceneObject.FindInChildren<DeveloperMenuButtonComponent>();

    protected override void Update()
    {
        // A key pressed while a field had focus belongs to the field, even when the field lets go of focus on it
        // (Escape leaves a field), so its release is not the screen's either.
        var focused = IsTextInputFocused() || _focusedLastFrame;
        _focusedLastFrame = IsTextInputFocused();
        var back = Released(KeyCode.Escape, focused, ref _backSwallowed);
        var empty = Released(KeyCode.E, focused, ref _emptySwallowed);
        if (back) OnBackButtonPressed?.Invoke();
        if (empty) OnEmptyButtonPressed?.Invoke();
    }

    private static bool Released(KeyCode key, bool focused, ref bool swallowed)
    {
        if (focused && (Input.GetKey(key) || Input.GetKeyUp(key))) swallowed = true;
        if (!Input.GetKeyUp(key)) return false;
        var mine = !swallowed;
        swallowed = false;
        return mine;
    }

    private bool IsTextInputFocused() =>
        Engine.Ui.EventSystem?.CurrentSelected?.GetComponent<InputField>() is { IsFocused: true };
}
