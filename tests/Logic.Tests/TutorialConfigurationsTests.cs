/*
 * Checks that tutorial configurations are indexed by the id of their player hero, and that each
 * one's reward list is parsed from its own JSON text. Lookups must give back the original
 * configuration object, and duplicate or unknown heroes must be refused.
 */
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;

namespace Logic.Tests;

public sealed class TutorialConfigurationsTests
{
    private static TutorialConfig For(string heroId, string reward) => new()
    {
        PlayerHero = new HeroCatalogEntry { Id = heroId },
        BattleRewardList = $$"""[ { "ro": 1, "re": "{{reward}}" } ]""",
    };

    [Fact]
    public void Each_tutorial_is_found_by_its_player_hero_with_its_own_reward_list()
    {
        var first = For("h1", "Champion");
        var configurations = new TutorialConfigurations(first, For("h2", "Chest"));

        Assert.Same(first, configurations.GetConfiguration("h1"));
        Assert.Equal(BattleRewardType.Champion, configurations.GetBattleRewardList("h1").GetRewardTypeForRound(1));
        // The list is also reachable through the entry that pairs it with its configuration.
        Assert.Equal(BattleRewardType.Chest, configurations.GetTutorialConfiguration("h2").BattleRewardList.GetRewardTypeForRound(1));
    }

    [Fact]
    public void Two_tutorials_for_one_hero_and_an_unknown_hero_are_refused()
    {
        // Duplicates fail while the index is built, before any lookup.
        Assert.Throws<ArgumentException>(() => new TutorialConfigurations(For("h1", "Champion"), For("h1", "Chest")));
        // The two heroes here differ, so construction succeeds and the exception comes from the
        // lookup of "h3".
        Assert.Throws<KeyNotFoundException>(() => new TutorialConfigurations(For("h1", "Champion"), For("h2", "Chest")).GetConfiguration("h3"));
    }
}
