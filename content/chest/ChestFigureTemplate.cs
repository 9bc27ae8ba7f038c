using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Content.Chest;

/// <summary>
/// The chest the chest screen opens, as its view configurations name it: a rect filling the screen's chest holder
/// (whose icon shows it) with the animator the fall and hop move.
/// </summary>
public static class ChestFigureTemplate
{
    public const string Key = "screens/chest/chest";

    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return assets.RegisterTemplate(Key, Build);
    }

    private static void Build(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var chest = root.AddComponent<ChestWorldView>();
        chest.ChestRootAnimator = root.AddComponent<Animator>();
    }
}
