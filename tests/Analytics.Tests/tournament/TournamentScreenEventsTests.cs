/*
 * Calls the handlers of TournamentScreenEvents directly, without a screen machine, and checks the
 * events for placing and removing champions, claiming rewards and starting battles. The
 * constructor fills the bed's player with an army and a tournament, and wraps it in Round, a small
 * ITournamentRound held in memory. Tests adjust the round's rewards or configuration first and
 * then call a handler through _bed.Do. The written events are read back, with main values in p1 to
 * p5 and details in the nested "data" JSON.
 */
using System.Numerics;
using Analytics.Tests.Support;
using Quenlark.Tessarine.Analytics;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Views.Data;
using Tessarine.Testing;

namespace Analytics.Tests.Tournament;

[Collection(SerialCollections.NativeLayer)]
public sealed class TournamentScreenEventsTests : IDisposable
{
    /// <summary>
    /// Uses the wider grid, in which "champion" and other groups are active besides "screen".
    /// </summary>
    private readonly AnalyticsBed _bed = new(gridJson: AnalyticsBed.AllGroupsGridJson);
    private readonly Round _round;
    /// <summary>
    /// Assigned inside _bed.Do in the constructor, because the object is created as main-thread
    /// code; null! covers the gap until then.
    /// </summary>
    private TournamentScreenEvents _events = null!;

    public TournamentScreenEventsTests()
    {
        _bed.Player.Army.Hero = new HeroData { Id = "Ana", Level = 3, HealthRatio = 1, MaxHealth = 100 };
        _bed.Player.Army.Champions.Add(new PlacedChampionData { Id = "Knight", Level = 1 });
        _bed.Player.Army.Champions.Add(new PlacedChampionData { Id = "Mage", Level = 2 });
        // Reported as tournamentNumber 4 in the move events.
        _bed.Player.NumberOfTournamentsPlayed = 4;
        _bed.Player.CurrentTournament = Players.Tournament(Players.Opponent("rival", "Bo", "Bo"));
        // Move events report this number as roundId 3, while a claimed reward reports 2, the round
        // before it.
        _bed.Player.CurrentTournament.NumberOfCurrentBattle = 3;
        _round = new Round(_bed.Player) { NumberOfObtainedChampions = 5 };
        _bed.Do(() => _events = new TournamentScreenEvents(_round, _bed.EventFactory, new TutorialFlowTracker(_bed.Player, _bed.EventFactory)));
    }

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Pairs a replacement mode and the champion found on the tile with the expected p2. A null or
    /// blank name means an empty tile, hence "place". The words are easy to mix up: mode Replace
    /// with a name is reported as "swap", and mode Remove with a name as "replace".
    /// </summary>
    public static TheoryData<ChampionReplacementMode, string?, string> Placements => new()
    {
        { ChampionReplacementMode.Replace, null, "place" },
        { ChampionReplacementMode.Replace, " ", "place" },
        { ChampionReplacementMode.Replace, "Mage", "swap" },
        { ChampionReplacementMode.Remove, "Mage", "replace" },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_placement_reports_what_happened_to_the_tile_with_the_board_counts(ChampionReplacementMode mode, string? replaced, string expected)
    {
        _bed.Do(() => _events.OnChampionPlaced("Knight", new Vector2(1, 2), ChampionPlacementMode.Drag, new ChampionReplacementInfo(mode, replaced)));

        var move = Assert.Single(_bed.Events("champion", "move"));
        Assert.Equal(expected, AnalyticsBed.Member(move, "p2"));
        // The army set up in the constructor holds two champions, Knight among them, so reporting
        // this placement leaves the count at 2.
        Assert.Equal(2, AnalyticsBed.Number(move, "p3"));
        Assert.Equal(3, AnalyticsBed.Number(move, "p4"));
        Assert.Equal("drag", AnalyticsBed.Member(move, "p5"));
        var data = AnalyticsBed.Data(move);
        Assert.Equal(3, data.GetProperty("roundId").GetInt32());
        Assert.Equal(4, data.GetProperty("tournamentNumber").GetInt32());
    }

    /// <summary>
    /// The last value says whether p3 and p4 must be present; a removal for exceeding the limit is
    /// the case without them.
    /// </summary>
    [Theory]
    [InlineData(ChampionRemovalReason.Auto, "auto-remove", true)]
    [InlineData(ChampionRemovalReason.ExceedingLimit, "remove-exceeding", false)]
    [InlineData(ChampionRemovalReason.Manual, "remove", true)]
    public void A_removal_reports_its_reason_without_a_position_and_without_counts_when_over_the_limit(ChampionRemovalReason reason, string expected, bool withCounts)
    {
        _bed.Do(() => _events.OnChampionRemoved("Knight", reason, ChampionPlacementMode.UseButton));

        var move = Assert.Single(_bed.Events("champion", "move"));
        Assert.Equal(expected, AnalyticsBed.Member(move, "p2"));
        Assert.Equal("use-button", AnalyticsBed.Member(move, "p5"));
        Assert.Equal(withCounts, move.TryGetProperty("p3", out _));
        Assert.Equal(withCounts, move.TryGetProperty("p4", out _));
        var data = AnalyticsBed.Data(move);
        // A removal has no target tile, so the key is missing rather than 0, which would read as a
        // real position.
        Assert.False(data.TryGetProperty("posX", out _));
        Assert.False(data.TryGetProperty("replacedChampId", out _));
    }

    /// <summary>
    /// A plain Click expects null, which Member returns when the event has no p5.
    /// </summary>
    [Theory]
    [InlineData(ChampionPlacementMode.Drag, "drag")]
    [InlineData(ChampionPlacementMode.DoubleClick, "double-tap")]
    [InlineData(ChampionPlacementMode.UseButton, "use-button")]
    [InlineData(ChampionPlacementMode.Click, null)]
    public void The_placement_mode_is_p5_and_a_plain_tap_has_none(ChampionPlacementMode mode, string? expected)
    {
        _bed.Do(() => _events.OnChampionPlaced("Knight", Vector2.Zero, mode, default));

        Assert.Equal(expected, AnalyticsBed.Member(Assert.Single(_bed.Events("champion", "move")), "p5"));
    }

    [Fact]
    public void A_board_position_is_truncated_toward_zero_and_the_replaced_champion_named()
    {
        // Truncation turns 2.9 into 2 and -0.5 into 0; rounding would give 3 for the first, and
        // flooring would give -1 for the second.
        _bed.Do(() => _events.OnChampionPlaced("Knight", new Vector2(2.9f, -0.5f), ChampionPlacementMode.Drag,
            new ChampionReplacementInfo(ChampionReplacementMode.Replace, "Mage")));

        var data = AnalyticsBed.Data(Assert.Single(_bed.Events("champion", "move")));
        Assert.Equal(2, data.GetProperty("posX").GetInt32());
        Assert.Equal(0, data.GetProperty("posY").GetInt32());
        Assert.Equal("Mage", data.GetProperty("replacedChampId").GetString());
    }

    [Fact]
    public void Choosing_an_artifact_sends_round_rewards_artifact_then_a_duplicates_reward_at_its_tier_after_the_reward()
    {
        // The potential tier 3 is what the reward event must carry in p4, as the tier reached
        // after the reward, and the count 1 goes to p3.
        var artifact = new ArtifactBattleReward
        {
            RewardGuid = "a1",
            ArtifactCatalogEntry = new ArtifactsCatalogEntry { Id = "Gem" },
            CurrentTier = 2,
            PotentialTier = 3,
            ArtifactRewardCount = 1,
        };
        var champion = new ChampionBattleReward
        {
            RewardGuid = "c1",
            RewardData = new CharacterRewardData { CharacterId = "Archer", CardAmount = 2, CardCurrencyBalance = 5 },
        };
        // The chosen artifact is placed second, so a handler that simply took the first offered
        // reward would fail the asserts.
        _round.Rewards.AddRange([champion, artifact]);

        // The view carries only ids, so the tiers and the count have to come from the round's
        // reward with the same RewardGuid.
        _bed.Do(() => _events.OnRewardClaimed(new ArtifactRewardViewData { ArtifactId = "Gem", RewardGuid = "a1" }));

        var roundRewards = Assert.Single(_bed.Events("round-info", "round-rewards"));
        Assert.Equal("artifact", AnalyticsBed.Member(roundRewards, "p1"));
        Assert.Equal("Gem", AnalyticsBed.Member(roundRewards, "p2"));
        Assert.Equal("2", AnalyticsBed.Member(roundRewards, "p5"));
        // The data lists both offered rewards, while p1 and p2 describe only the chosen one.
        Assert.Equal(2, AnalyticsBed.Data(roundRewards).GetArrayLength());
        var reward = Assert.Single(_bed.Events("gc", "reward"));
        Assert.Equal("duplicates", AnalyticsBed.Member(reward, "p1"));
        Assert.Equal("Gem", AnalyticsBed.Member(reward, "p2"));
        Assert.Equal(1, AnalyticsBed.Number(reward, "p3"));
        Assert.Equal(3, AnalyticsBed.Number(reward, "p4"));
        var data = AnalyticsBed.Data(reward);
        Assert.Equal("round-reward", data.GetProperty("type").GetString());
        // The current battle is 3, yet the reward is reported for round 2.
        Assert.Equal(2, data.GetProperty("roundId").GetInt32());
        Assert.True(data.GetProperty("tutorial").GetBoolean());
    }

    [Fact]
    public void Choosing_a_champion_reports_its_cards_and_the_balance_after_them()
    {
        _round.Rewards.Add(new ChampionBattleReward
        {
            RewardGuid = "c1",
            RewardData = new CharacterRewardData { CharacterId = "Archer", CardAmount = 2, CardCurrencyBalance = 5 },
        });

        // The view names the champion but gives no amounts; they come from the reward stored in
        // the round under "c1".
        _bed.Do(() => _events.OnRewardClaimed(new ChampionRewardViewData
        {
            RewardGuid = "c1",
            CharacterRewardData = new CharacterRewardData { CharacterId = "Archer" },
        }));

        Assert.Equal("champion", AnalyticsBed.Member(Assert.Single(_bed.Events("round-info", "round-rewards")), "p1"));
        var reward = Assert.Single(_bed.Events("gc", "reward"));
        // p3 is the number of cards, 2, and p4 the balance after adding them: 5 + 2 = 7.
        Assert.Equal((2L, 7L), (AnalyticsBed.Number(reward, "p3"), AnalyticsBed.Number(reward, "p4")));
        Assert.Equal(["champion-selected"], _bed.Events("tutorial-info", "tutorial").Select(e => AnalyticsBed.Member(e, "p1")));
    }

    [Fact]
    public void An_unknown_reward_view_is_logged_and_sends_nothing()
    {
        // The null view below is expected to log an error, which must not fail the test.
        _bed.Desktop.Engine.FailOnLoggedErrors = false;
        _bed.Do(() => _events.OnRewardClaimed(null));

        Assert.Contains(_bed.Desktop.Engine.LoggedErrors, e => e.Message.Contains("No round reward", StringComparison.Ordinal));
        Assert.Empty(_bed.Events("round-info", "round-rewards"));
        Assert.Empty(_bed.Events("gc", "reward"));
    }

    [Fact]
    public void The_three_start_battle_taps_of_the_tutorial_send_each_round_start_checkpoint_once()
    {
        // Round starts with a null configuration, so this test supplies one before the taps.
        _round.LogicConfiguration = new FakeLogicConfiguration();
        _bed.Do(() =>
        {
            // Four taps for three checkpoints: the fourth still sends a "round" "start" event but
            // adds no tutorial event.
            for (var i = 0; i < 4; i++) _events.OnStartBattleTapped();
        });

        Assert.Equal(4, _bed.Events("round", "start").Count);
        Assert.Equal(["first-round-start", "second-round-start", "third-round-start"],
            _bed.Events("tutorial-info", "tutorial").Select(e => AnalyticsBed.Member(e, "p1")));
        Assert.NotNull(BattleButtonClock.LastBattleButtonClickedTime);
    }

    /// <summary>
    /// Serves its data straight from the player and from a list that tests fill, so changes made
    /// after the constructor are seen by the next handler call.
    /// </summary>
    private sealed class Round(PlayerUserData player) : ITournamentRound
    {
        public List<Reward?> Rewards { get; } = [];

        public PlayerUserData Player { get; } = player;

        /// <summary>
        /// Builds a new object on each read, but its Army is the player's own, so army changes show
        /// through.
        /// </summary>
        public TournamentPlayerData? RoundPlayer => new() { Id = "me", Army = Player.Army };

        public TournamentPlayerData? Enemy => null;

        public int NumberOfObtainedChampions { get; init; }

        public ILogicConfiguration? LogicConfiguration { get; set; }

        public IReadOnlyList<Reward?> OfferedRewards => Rewards;

        /// <summary>
        /// An unknown id gives null instead of throwing, and the null-conditional access lets the
        /// list hold null entries.
        /// </summary>
        public Reward? GetRewardData(string rewardId) => Rewards.FirstOrDefault(r => r?.RewardGuid == rewardId);
    }
}
