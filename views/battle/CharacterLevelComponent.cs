using Engine;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Views.Battle;

/// <summary>A character's level shield.</summary>
public sealed class CharacterLevelComponent : Component
{
    public Image? LevelShieldImage { get; set; }

    public LevelSpriteConfig? LevelSpriteConfig { get; set; }

    /// <summary>The last entry holding the level wins; a level none holds leaves the shield as it was.</summary>
    public void SetLevelSprite(int level)
    {
        if (LevelShieldImage is null || LevelSpriteConfig is null) return;
        LevelShieldImage.Sprite = LevelSpriteConfig.GetLevelSprite(level, LevelShieldImage.Sprite);
    }

    public void SetImageColor(Color newColor)
    {
        if (LevelShieldImage is not null) LevelShieldImage.Color = newColor;
    }
}
