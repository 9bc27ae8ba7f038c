using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components.Screenshots;

/// <summary>A reference picture laid over a screen while an artist compares it at an aspect ratio; in the game it only hides itself.</summary>
public sealed class ArtCheckAspectRatiosComponent : Component
{
    /// <summary>The folder of the preview pictures, under the data folder's captures.</summary>
    public const string BasePath = "captures/previews";

    public Image? PreviewImage { get; set; }

    public float Opacity { get; set; }

    public void DisablePreview()
    {
        if (PreviewImage is not null) PreviewImage.Enabled = false;
    }
}
