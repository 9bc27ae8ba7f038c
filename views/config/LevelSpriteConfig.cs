using Engine.Assets;
using Engine.UI;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>The level shields of characters: every entry whose range holds a level applies in list order, so the last one wins.</summary>
public sealed class LevelSpriteConfig : DataAsset
{
    public IReadOnlyList<LevelIconData> LevelIconData { get; set; } = [];

    /// <summary>The shield of <paramref name="level"/>: the last entry holding it, else <paramref name="current"/> unchanged.</summary>
    public Sprite? GetLevelSprite(int level, Sprite? current)
    {
        foreach (var entry in LevelIconData)
        {
            if (entry.IsLevelInRange(level)) current = entry.LevelSprite;
        }
        return current;
    }
}
