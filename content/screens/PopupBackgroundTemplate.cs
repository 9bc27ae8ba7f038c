using Engine;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Content.Screens;

/// <summary>The black veil the screen layers put behind the topmost popup that asks for one.</summary>
public static class PopupBackgroundTemplate
{
    public const string Key = "screens/popup-background";

    /// <summary>How much of what lies below the veil hides.</summary>
    public const float DimAlpha = 0.6f;

    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return assets.RegisterTemplate(Key, root =>
        {
            root.AddComponent<RectTransform>();
            root.AddComponent<Canvas>();
            root.AddComponent<CanvasScaler>();
            root.AddStretched("Dim").AddImage(Color.Black.WithAlpha(DimAlpha));
        });
    }
}
