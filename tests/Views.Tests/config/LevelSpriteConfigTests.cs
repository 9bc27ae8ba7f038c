/*
 * Checks how a level is matched to a sprite through a list of level ranges, and that a range
 * includes both its ends. The sprite shown so far is passed in and comes back when no range holds
 * the level.
 */
using Engine.UI;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Views.Tests.Config;

public sealed class LevelSpriteConfigTests
{
    private static readonly Sprite Low = Sprites.Get("icons/shield");
    private static readonly Sprite High = Sprites.Get("icons/star");
    private static readonly Sprite Current = Sprites.Get("icons/lock");

    private static readonly LevelSpriteConfig Shields = new()
    {
        LevelIconData =
        [
            new LevelIconData { LevelSprite = Low, MinimumRequiredLevel = 1, MaximumRequiredLevel = 5 },
            new LevelIconData { LevelSprite = High, MinimumRequiredLevel = 5, MaximumRequiredLevel = 9 },
        ],
    };

    /// <summary>
    /// Level 5 lies in both 1-5 and 5-9 and gets the star, so the later entry wins; 0 and 10 lie in
    /// neither and keep the lock.
    /// </summary>
    [Theory]
    [InlineData(1, "icons/shield")]
    [InlineData(4, "icons/shield")]
    [InlineData(5, "icons/star")]
    [InlineData(9, "icons/star")]
    [InlineData(10, "icons/lock")]
    [InlineData(0, "icons/lock")]
    public void The_last_range_holding_a_level_gives_its_shield_and_a_level_of_none_keeps_the_shown_one(int level, string sprite)
    {
        Assert.Equal(sprite, Shields.GetLevelSprite(level, Current)!.Name);
    }

    /// <summary>
    /// For the range 3 to 6, the levels 3 and 6 are inside while their neighbours 2 and 7 are
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void A_range_holds_both_its_ends(int level, bool inRange)
    {
        Assert.Equal(inRange, new LevelIconData { MinimumRequiredLevel = 3, MaximumRequiredLevel = 6 }.IsLevelInRange(level));
    }
}
