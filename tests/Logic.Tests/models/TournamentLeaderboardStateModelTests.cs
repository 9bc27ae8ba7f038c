/*
 * Checks when the leaderboard leads to a chest, and that changing the tournament step and saving
 * it are separate actions. The chest decision looks up the round just played in a reward list: the
 * general one after the tutorial, or that of the player's tutorial hero during it. Model joins a
 * player with both sources, and TutorialFor builds the tutorial side.
 */
using Engine.Headless;
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Sheets;
using static Logic.Tests.Support.Tournaments;

namespace Logic.Tests.Models;

public sealed class TournamentLeaderboardStateModelTests
{
    /// <summary>
    /// The chest row stands between two rows of other kinds, so a lookup one round too early or too
    /// late finds no chest.
    /// </summary>
    private static readonly BattleRewardList Rewards = new("""
        [
          { "ro": 4, "re": "Champion", "c": 1, "r": 0, "l": 0, "m": 0 },
          { "ro": 5, "re": "Chest", "c": 0, "r": 0, "l": 0, "m": 0 },
          { "ro": 6, "re": "Artifact", "c": 1, "r": 0, "l": 0, "m": 0 }
        ]
        """);

    [Theory]
    [InlineData(6, true)]
    [InlineData(5, false)]
    [InlineData(7, false)]
    public void The_chest_follows_the_round_just_played(int battleNumber, bool chest)
    {
        // The battle number is already that of the next battle: 6 looks up round 5, the chest,
        // while 5 and 7 look up rounds 4 and 6.
        var player = Player(NewTournament(battleNumber, Opponent("o1", storedBattles: 1)));
        player.TutorialDone = true;

        Assert.Equal(chest, Model(player).ShouldGoToChestState());
    }

    [Fact]
    public void During_the_tutorial_the_heros_tutorial_reward_list_decides_the_chest()
    {
        var player = Player(NewTournament(6, Opponent("o1", storedBattles: 1)));
        player.TutorialDone = false;

        // Battle 6 would give a chest by the general list, but the tutorial list has a champion
        // for round 5.
        Assert.False(Model(player, tutorialRewards: """[{ "ro": 5, "re": "Champion", "c": 1, "r": 0, "l": 0, "m": 0 }]""").ShouldGoToChestState());
    }

    [Fact]
    public void The_step_is_set_in_memory_and_stored_only_on_save()
    {
        var player = Player(NewTournament(2, Opponent("o1", storedBattles: 1)));
        player.TutorialDone = true;
        using var engine = new HeadlessEngine();
        var model = Model(player);

        model.SetTournamentStep(TournamentStep.Battle);
        // IsNewPlayer shows whether a save exists: still true after the step changes, and false
        // after SavePlayer.
        Assert.True(new PlayerRepository().IsNewPlayer);
        model.SavePlayer();

        Assert.Equal(TournamentStep.Battle, player.CurrentTournament!.Step);
        Assert.False(new PlayerRepository().IsNewPlayer);
        // The one opponent and the player make two.
        Assert.Equal(2, model.NumberOfTournamentPlayers);
    }

    private static TournamentLeaderboardStateModel Model(PlayerUserData player, string? tutorialRewards = null) =>
        new(player, isPopup: false, Rewards, TutorialFor("hero", tutorialRewards));

    /// <summary>
    /// Both tutorials share the rewards and battles but have different heroes, so the right one has
    /// to be found by hero id. Without rewards a single champion row for round 1 is used, and
    /// without ratios the battle list is empty.
    /// </summary>
    internal static TutorialConfigurations TutorialFor(string heroId, string? rewards = null, params float[] healthDecreaseRatios)
    {
        var json = rewards ?? """[{ "ro": 1, "re": "Champion", "c": 1, "r": 0, "l": 0, "m": 0 }]""";
        TutorialConfig Config(string id) => new()
        {
            PlayerHero = Content.Hero(id),
            BattleRewardList = json,
            OpponentBattles = healthDecreaseRatios.Select(ratio => new TutorialOpponentBattle { HealthDecreaseRatio = ratio }).ToList(),
        };
        return new TutorialConfigurations(Config(heroId), Config("other" + heroId));
    }
}
