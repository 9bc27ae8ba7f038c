using Engine.Assets;
using Engine.Scene;
using Quenlark.Tessarine.Content.Battle;

namespace Quenlark.Tessarine.Content.Chest;

/// <summary>The chest the chest screen opens, as its view configurations name it: the arena's chest of primitives on the screen's stage.</summary>
public static class ChestFigureTemplate
{
    public const string Key = "screens/chest/chest";

    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return assets.RegisterTemplate(Key, BattleViewTemplates.Chest);
    }
}
