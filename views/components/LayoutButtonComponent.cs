using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>The button template of message boxes: a label whose text and minimum width the box sets.</summary>
public sealed class LayoutButtonComponent : Component
{
    public Label? Label { get; set; }

    public LayoutElement? LayoutElement { get; set; }

    public ButtonComponent ButtonComponent { get; set; } = null!;

    public string Text
    {
        set => (Label ?? throw new InvalidOperationException($"The button '{SceneObject.Name}' has no label")).Text = value;
    }

    public float MinWidth
    {
        set => (LayoutElement ?? throw new InvalidOperationException($"The button '{SceneObject.Name}' has no layout element")).MinWidth = value;
    }
}
