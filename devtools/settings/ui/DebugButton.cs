using Engine;
using Engine.UI;
using Engine.UI.Events;

namespace Quenlark.DeveloperTools.Settings.Ui;

/// <summary>A button that carries a data object and hands it to its action on a click, in place of its own click event.</summary>
public class DebugButton : Button
{
    private object? data;
    private Action<object?>? action;

    /// <summary>The label's text; null when the button has no label.</summary>
    public string? Text
    {
        get => WidgetLabel.Find(SceneObject)?.Text;
        set
        {
            if (WidgetLabel.Find(SceneObject) is { } label) label.Text = value ?? "";
        }
    }

    /// <summary>The colour of the button's background image.</summary>
    public Color BackgroundColor
    {
        get => Background.Color;
        set => Background.Color = value;
    }

    private Image Background => GetComponent<Image>() ?? throw new InvalidOperationException($"Debug button '{SceneObject.Name}' has no background image");

    public void AddAction(Action<object?> newAction, object? actionData)
    {
        action = newAction;
        data = actionData;
    }

    /// <summary>Forgets the data and the action and removes every listener of the click event.</summary>
    public void Clear()
    {
        action = null;
        data = null;
        OnClick.RemoveAllListeners();
    }

    /// <summary>With an action, runs it with the data and nothing else; without one, the ordinary click.</summary>
    public override void OnPointerClick(PointerEventData eventData)
    {
        if (action is null)
        {
            base.OnPointerClick(eventData);
            return;
        }
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        action(data);
    }
}
