using Engine.UI;

namespace Quenlark.DeveloperTools.Settings.Ui;

/// <summary>A toggle that carries a data object and hands it, with the new state, to its action on every change.</summary>
public class DebugToggle : Toggle
{
    private object? data;
    private Action<object?, bool>? action;

    /// <summary>The label's text; null when the toggle has no label.</summary>
    public string? Text
    {
        get => WidgetLabel.Find(SceneObject)?.Text;
        set
        {
            if (WidgetLabel.Find(SceneObject) is { } label) label.Text = value ?? "";
        }
    }

    public void AddAction(Action<object?, bool> newAction, object? actionData)
    {
        action = newAction;
        data = actionData;
        OnValueChanged.AddListener(HandleValueChanged);
    }

    /// <summary>Forgets the data and the action and removes every listener of the value-changed event.</summary>
    public void Clear()
    {
        action = null;
        data = null;
        OnValueChanged.RemoveAllListeners();
    }

    private void HandleValueChanged(bool isOn) => action?.Invoke(data, isOn);
}
