using Engine.Scene;
using Engine.UI;

namespace Quenlark.DeveloperTools.Settings.Ui;

/// <summary>Finds a widget's text: the first label on the widget's object or below it, inactive children included.</summary>
internal static class WidgetLabel
{
    public static Label? Find(SceneObject root)
    {
        if (root.GetComponent<Label>() is { } own) return own;
        foreach (var child in root.Children)
        {
            if (Find(child) is { } label) return label;
        }
        return null;
    }
}
