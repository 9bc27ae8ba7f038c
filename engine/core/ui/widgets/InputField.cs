using Engine.Input;
using Engine.UI.Events;

namespace Engine.UI;

/// <summary>
/// A single-line text field. It takes focus when selected (pressed, or <see cref="ActivateInputField"/>) and loses it
/// when something else is pressed, on Return or Enter, or on Escape; losing focus raises <see cref="OnEndEdit"/>. While
/// focused it inserts the typed characters at the caret (line breaks and control characters are dropped), stops at
/// <see cref="CharacterLimit"/> UTF-16 code units (0: no limit), and handles Backspace, Delete, the arrows, Home and
/// End. Setting <see cref="Text"/> cuts it to the limit too. The caret blinks every half second of real time.
/// </summary>
public class InputField : Selectable, ISelectHandler, IDeselectHandler, IUpdateSelectedHandler
{
    private string _text = "";
    private int _characterLimit;
    private int _caret;

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised with the text when Return or Enter ends the edit (before <see cref="OnEndEdit"/>).</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    /// <summary>The label that shows the text.</summary>
    public Label? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public bool IsFocused { get; private set; }

    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            if (_characterLimit > 0 && _text.Length > _characterLimit) Text = _text[.._characterLimit];
        }
    }

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    /// <summary>Where typing inserts, as an index into <see cref="Text"/>.</summary>
    public int CaretPosition
    {
        get => _caret;
        set => _caret = Math.Clamp(value, 0, _text.Length);
    }

    /// <summary>Whether the caret shows this frame (focused, in the visible half of the blink).</summary>
    public bool CaretVisible => IsFocused && (int)(Engine.Time.RealtimeSinceStartup * 2.0) % 2 == 0;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Selects the field and focuses it for typing, the caret at the end.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        var events = Engine.Ui.EventSystem ?? throw new InvalidOperationException("An input field needs an event system to take focus");
        events.SetSelected(SceneObject);
        Focus();
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        if (Engine.Ui.EventSystem is { } events && events.CurrentSelected == SceneObject) events.SetSelected(null);
        OnEndEdit.Invoke(_text);
    }

    void ISelectHandler.OnSelect() => Focus();

    void IDeselectHandler.OnDeselect() => DeactivateInputField();

    void IUpdateSelectedHandler.OnUpdateSelected()
    {
        if (!IsFocused) return;
        var input = Engine.Input;
        if (input.GetKeyDown(KeyCode.Return) || input.GetKeyDown(KeyCode.KeypadEnter))
        {
            OnSubmit.Invoke(_text);
            DeactivateInputField();
            return;
        }
        if (input.GetKeyDown(KeyCode.Escape))
        {
            DeactivateInputField();
            return;
        }
        var edited = _text;
        var caret = _caret;
        if (input.GetKeyDown(KeyCode.Backspace) && caret > 0) edited = edited.Remove(--caret, 1);
        if (input.GetKeyDown(KeyCode.Delete) && caret < edited.Length) edited = edited.Remove(caret, 1);
        if (input.GetKeyDown(KeyCode.LeftArrow)) caret = Math.Max(0, caret - 1);
        if (input.GetKeyDown(KeyCode.RightArrow)) caret = Math.Min(edited.Length, caret + 1);
        if (input.GetKeyDown(KeyCode.Home)) caret = 0;
        if (input.GetKeyDown(KeyCode.End)) caret = edited.Length;
        foreach (var c in input.InputString)
        {
            if (char.IsControl(c)) continue;
            if (_characterLimit > 0 && edited.Length >= _characterLimit) break;
            edited = edited.Insert(caret++, c.ToString());
        }
        _caret = caret;
        if (edited != _text) SetText(edited, notify: true);
    }

    protected internal override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        ShowText();
    }

    private void Focus()
    {
        if (IsFocused || !IsInteractable()) return;
        IsFocused = true;
        _caret = _text.Length;
    }

    private void SetText(string value, bool notify)
    {
        value ??= "";
        if (_characterLimit > 0 && value.Length > _characterLimit) value = value[.._characterLimit];
        if (value == _text) return;
        _text = value;
        _caret = Math.Min(_caret, _text.Length);
        ShowText();
        if (notify) OnValueChanged.Invoke(_text);
    }

    private void ShowText()
    {
        if (TextComponent is { } label)
        {
            label.RichText = false;
            label.Text = _text;
        }
        if (Placeholder is not null) Placeholder.Enabled = _text.Length == 0;
    }
}
