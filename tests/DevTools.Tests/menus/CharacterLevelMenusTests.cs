/*
 * Checks the menus that set champion and hero levels through sliders, using a player built anew
 * for each test. `Champions` and `Heroes` make the menus over that player, so a test sets a level
 * through a menu and then reads the effect from the player's data. The two price lists end at
 * different levels, 6 and 9, which would expose a menu using the wrong one.
 */
using DevTools.Tests.Support;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Logic.DeveloperMenus;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Tessarine.Testing;

namespace DevTools.Tests.Menus;

public sealed class CharacterLevelMenusTests
{
    private readonly PlayerUserData player = Players.New(new HeroData { Id = "Queen", Level = 2 })
        .WithChampion("Knight", 3).WithHero("Queen", 2).WithHero("Rook", 1);

    /// <summary>
    /// Squire is in the catalogue but not among the player's champions, which gives the tests a
    /// champion at level 0.
    /// </summary>
    private ChampionsMenu Champions() => new(player, new ChampionsCatalog(Economy.Knight, new ChampionCatalogEntry { Id = "Squire" }), Economy.PriceList(maxLevel: 6));

    private HeroesMenu Heroes() => new(player, new HeroesCatalog(Economy.Queen, Economy.Rook), Economy.PriceList(maxLevel: 9));

    [Fact]
    public void Champion_sliders_show_the_levels_with_0_for_one_not_obtained()
    {
        var menu = Champions();

        Assert.Equal(["Knight", "Squire"], menu.GetDynamicFields());
        Assert.Equal((3, 0), ((int)menu.GetValue("Knight"), (int)menu.GetValue("Squire")));
        Assert.Equal(6f, menu.SliderMaximumValue("Knight"));
    }

    [Fact]
    public void Level_1_stamps_the_obtained_time_and_other_levels_keep_it()
    {
        var menu = Champions();
        var before = DateTime.UtcNow;

        menu.SetValue("Squire", 1f);
        var stamp = player.UnlockedChampionLevels["Squire"].ObtainedAt;
        // The slider value is cut, not rounded: 4.7 becomes level 4.
        menu.SetValue("Squire", 4.7f);

        Assert.InRange(stamp!.Value, before, DateTime.UtcNow);
        Assert.Equal((4, stamp), (player.UnlockedChampionLevels["Squire"].Level, player.UnlockedChampionLevels["Squire"].ObtainedAt));
        // Knight was never set through the menu, so its time must still be the one from the
        // player's setup.
        Assert.Equal(DateTime.UnixEpoch, player.UnlockedChampionLevels["Knight"].ObtainedAt);
    }

    [Fact]
    public void The_army_heros_level_changes_the_army_limit_at_once()
    {
        Heroes().SetValue("Queen", 5f);

        Assert.Equal((5, 5), (player.GetHeroLevel("Queen"), player.Army.Hero!.ArmyLimit));
    }

    [Fact]
    public void Another_heros_level_leaves_the_army_alone()
    {
        var menu = Heroes();
        menu.SetValue("Rook", 7f);

        // Queen leads the army, so raising Rook to 7 must leave the army's hero at level 2.
        Assert.Equal((7, 2), ((int)menu.GetValue("Rook"), player.Army.Hero!.Level));
        Assert.Equal(9f, menu.SliderMaximumValue("Rook"));
    }
}
