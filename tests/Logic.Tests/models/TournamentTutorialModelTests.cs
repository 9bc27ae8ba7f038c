/*
 * Checks which tutorial hint TournamentTutorialModel asks for at each moment of the first three
 * battles. State is worked out from the player's army, the battle number and the flags that record
 * hints already shown, so a test changes one of these and reads State again without any refresh
 * call. Model builds the player, a reward model and the tutorial model over the same player
 * object, and Place adds champions to that player's army.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Sheets;
using Tessarine.Testing;

namespace Logic.Tests.Models;

public sealed class TournamentTutorialModelTests
{
    /// <summary>
    /// Includes c, which the test player has not obtained, so counting the whole catalog would ask
    /// for a drag that cannot be made.
    /// </summary>
    private static readonly ChampionCatalogEntry[] Champions = [Content.Champion("a"), Content.Champion("b"), Content.Champion("c")];

    [Fact]
    public void Battle_1_introduces_the_champion_then_asks_to_drag_until_all_are_placed()
    {
        var (model, player) = Model(battle: 1, placed: 1);
        Assert.Equal(TournamentTutorialState.IntroduceChampion, model.State);

        // The flag alone moves State on. The next hint is DragChampion because b is obtained but
        // not yet on the board.
        model.WasChampionIntroduced = true;
        Assert.Equal(TournamentTutorialState.DragChampion, model.State);

        Place(player, "b", x: 1);
        Assert.Equal(TournamentTutorialState.BattleButton, model.State);
    }

    [Fact]
    public void Battle_2_asks_for_the_hero_upgrade_first_then_the_limit_then_the_synergy_steps()
    {
        var (model, player) = Model(battle: 2, placed: 2);
        // The later steps are marked as done so that only the hero's level 1 can cause a hint.
        // Each following block opens one more step and closes the one before it, which walks
        // through the order of priority.
        model.WasChampionCounterUpdated = true;
        model.WasSynergyTutorialShown = true;
        Assert.Equal(TournamentTutorialState.HeroUpgrade, model.State);

        player.Army.Hero!.Level = 2;
        model.WasChampionCounterUpdated = false;
        Assert.Equal(TournamentTutorialState.ChampionLimitUpgrade, model.State);

        model.WasChampionCounterUpdated = true;
        model.WasSynergyTutorialShown = false;
        Assert.Equal(TournamentTutorialState.SynergyTutorial, model.State);

        model.WasSynergyTutorialShown = true;
        Assert.Equal(TournamentTutorialState.SynergyTooltipHint, model.State);

        model.WasSynergyTooltipHandShown = true;
        Assert.Equal(TournamentTutorialState.BattleButton, model.State);

        // Taking b off the board brings the drag request back even though every hint has been
        // shown, so the battle button depends on the army as it is now.
        player.Army.Champions.RemoveAt(1);
        Assert.Equal(TournamentTutorialState.DragChampion, model.State);
    }

    /// <summary>
    /// The third row has the artifact hint still unshown, yet the missing champion wins: dragging
    /// comes before the tooltip.
    /// </summary>
    [Theory]
    [InlineData(2, false, TournamentTutorialState.ArtifactTooltipHint)]
    [InlineData(2, true, TournamentTutorialState.BattleButton)]
    [InlineData(1, false, TournamentTutorialState.DragChampion)]
    public void Battle_3_shows_the_artifact_tooltip_once_all_are_placed(int placed, bool shown, TournamentTutorialState expected)
    {
        var (model, _) = Model(battle: 3, placed);
        model.WasArtifactTooltipHandShown = shown;

        Assert.Equal(expected, model.State);
    }

    /// <summary>
    /// Battle 1 with one champion placed would otherwise give IntroduceChampion, so each of the
    /// last three rows shows one condition silencing the hints by itself.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(1, false, true, false)]
    [InlineData(1, false, false, true)]
    public void Nothing_is_due_after_battle_3_after_the_tutorial_while_dragging_or_while_a_reward_waits(
        int battle, bool tutorialDone, bool dragging, bool rewardWaits)
    {
        var (model, player) = Model(battle, placed: 1, rewardWaits);
        player.TutorialDone = tutorialDone;
        model.DraggingChampion = dragging;

        Assert.Equal(TournamentTutorialState.None, model.State);
    }

    /// <summary>
    /// The answer is not simply the first free column: with 0 and 5 taken it is 3, although 1 is
    /// free. With nothing placed it is 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5 }, 3)]
    [InlineData(new[] { 2 }, 4)]
    [InlineData(new[] { 3, 4 }, 1)]
    [InlineData(new int[0], 1)]
    public void The_hand_hint_column_follows_the_placed_columns(int[] columns, int expected)
    {
        var (model, player) = Model(battle: 1, placed: 0);
        // The same id is placed repeatedly because only the columns matter here.
        foreach (var column in columns) Place(player, "a", column);

        Assert.Equal(expected, model.HorizontalPositionForNextChampion);
    }

    [Fact]
    public void Without_synergies_or_artifacts_the_first_lookups_fail()
    {
        var (model, _) = Model(battle: 2, placed: 1);

        // Both lookups throw on an empty result instead of returning null, so a caller needs an
        // active synergy or an artifact before asking.
        Assert.Throws<InvalidOperationException>(() => model.GetHighestTierCountActiveSynergy());
        Assert.Throws<InvalidOperationException>(() => model.GetFirstActiveArtifactId());
    }

    /// <summary>Champions a and b obtained, c only unlocked; the first <paramref name="placed"/> of a, b placed.</summary>
    private static (TournamentTutorialModel Model, PlayerUserData Player) Model(int battle, int placed, bool rewardWaits = false)
    {
        var player = Players.New(new HeroData { Id = "hero", Level = 1, HealthRatio = 1f, MaxHealth = 100f })
            .WithChampion("a", 1).WithChampion("b", 2).WithChampion("c", 0);
        player.CurrentTournament = Tournaments.NewTournament(battle);
        // The count is read before each placement, so a lands in column 3 and b in column 4.
        foreach (var id in new[] { "a", "b" }.Take(placed)) Place(player, id, x: player.Army.Champions.Count + 3);
        // A real reward model with an empty reward list; rewardWaits is what makes it report a
        // waiting reward.
        var rewards = new BattleRewardModel(new BattleRewardModelParameters(
            player, new Catalogs(), Content.PriceList(), new BattleRewardList("[]"), rewardWaits,
            new FakeLogicConfiguration(), new NoSynergies()));
        return (new TournamentTutorialModel(player, rewards, Champions), player);
    }

    private static void Place(PlayerUserData player, string id, int x) =>
        player.Army.Champions.Add(new PlacedChampionData { Id = id, X = x, Y = 0, Level = 1 });
}
