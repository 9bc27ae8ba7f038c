using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>A shared text style: the label it names (its own by default) is the source that <see cref="TextStyleComponent"/>s copy.</summary>
public sealed class TextBaseStyleComponent : Component
{
    public Label? Style { get; set; }

    protected override void Awake() => Style ??= GetComponent<Label>();
}
