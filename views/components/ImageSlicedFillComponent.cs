using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Fills a sliced image by its width, so its rounded ends keep their shape at any fill.</summary>
public sealed class ImageSlicedFillComponent : Component
{
    /// <summary>The width that counts as full.</summary>
    public float OriginalWidth { get; set; }

    public float FillAmount
    {
        get => Rect.Rect.Width / OriginalWidth;
        set => Rect.SetSizeWithCurrentAnchors(Axis.Horizontal, OriginalWidth * value);
    }

    private RectTransform Rect => GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no rect transform to fill");
}
