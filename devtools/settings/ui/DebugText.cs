using Engine.Scene;

namespace Quenlark.DeveloperTools.Settings.Ui;

/// <summary>A text line of the developer menu.</summary>
public class DebugText : Component
{
    /// <summary>The label's text; null when the line has no label.</summary>
    public string? Text
    {
        get => WidgetLabel.Find(SceneObject)?.Text;
        set
        {
            if (WidgetLabel.Find(SceneObject) is { } label) label.Text = value ?? "";
        }
    }
}
