/*
 * Checks the offers BattleRewardsGenerator makes after a battle, for champions and for artifacts.
 * The constants pick a round in RewardList, Player sets the tournament so that the generator reads
 * that round, and Generator joins the player with the shared tables. Tests of exact results pass a
 * ScriptedRandomRange, whose recorded calls show the ranges asked for. Tests without one use the
 * default random source and check only what must hold for any draw, some of them over many offers.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Sheets;
using Tessarine.Testing;

namespace Logic.Tests.Economy;

public sealed class BattleRewardsGeneratorTests
{
    /// <summary>
    /// Each constant equals the "ro" value of its row in RewardList, so the two must change
    /// together.
    /// </summary>
    private const int CommonOnlyChampions = 1;
    private const int ArtifactRound = 2;
    private const int FixedIds = 3;
    private const int AllRarities = 4;
    private const int LegendaryOnly = 5;
    private const int CommonOnlyArtifacts = 6;
    private const int NoWeights = 7;

    private static readonly BattleRewardList RewardList = new("""
        [
          { "ro": 1, "re": "Champion", "c": 1, "r": 0, "l": 0, "m": 0 },
          { "ro": 2, "re": "Artifact", "c": 1, "r": 1, "l": 0, "m": 0 },
          { "ro": 3, "re": "Champion", "c": 1, "r": 0, "l": 0, "m": 0, "rIds": ["L1", "C2"] },
          { "ro": 4, "re": "Champion", "c": 1, "r": 1, "l": 1, "m": 1 },
          { "ro": 5, "re": "Champion", "c": 0, "r": 0, "l": 1, "m": 0 },
          { "ro": 6, "re": "Artifact", "c": 1, "r": 0, "l": 0, "m": 0 },
          { "ro": 7, "re": "Champion", "c": 0, "r": 0, "l": 0, "m": 0 }
        ]
        """);

    /// <summary>No Mythic row: drawing a Mythic champion would fail.</summary>
    private static readonly BattleRewardChampionAmountList Amounts = new("""
        [
          { "w": 1, "r": "Common", "min": 2, "max": 4 },
          { "w": 1, "r": "Rare", "min": 1, "max": 2 },
          { "w": 1, "r": "Legendary", "min": 1, "max": 1 },
          { "w": 2, "r": "Mythic", "min": 9, "max": 9 }
        ]
        """);

    /// <summary>Three Common champions, one Rare, one Legendary and no Mythic.</summary>
    private static readonly ChampionsCatalog Champions = new(
        Content.Champion("C1"), Content.Champion("C2"), Content.Champion("R1", Rarity.Rare),
        Content.Champion("C3"), Content.Champion("L1", Rarity.Legendary));

    private static PlayerUserData Player(int round, params string[] unlocked)
    {
        var player = Players.New();
        // Without ids the player unlocks all five champions of the catalog. Level 0 is enough for
        // a champion to be offered.
        foreach (var id in unlocked.Length > 0 ? unlocked : ["C1", "C2", "C3", "R1", "L1"]) player.WithChampion(id, 0);
        // The generator takes the battle before the current one as its round, hence the + 1: round
        // 3 is stored as battle 4.
        player.CurrentTournament = new TournamentData { NumberOfCurrentBattle = round + 1, Opponents = [], Battles = [], ChosenRewards = [] };
        return player;
    }

    private static BattleRewardsGenerator Generator(PlayerUserData player, IRandomRange? random = null, ArtifactsCatalog? artifacts = null, FakeLogicConfiguration? configuration = null) =>
        new(player, RewardList, Champions, artifacts ?? new ArtifactsCatalog(), Amounts, configuration ?? new FakeLogicConfiguration(), random);

    private static ArtifactsCatalogEntry Artifact(string id, Rarity rarity = Rarity.Common) => new() { Id = id, Rarity = rarity };

    private static (string Id, int Count) Pair(BattleReward reward) => (reward.RewardId, reward.RewardCount);

    [Fact]
    public void Fixed_ids_are_offered_in_their_order_with_one_card_and_no_draw()
    {
        var random = new ScriptedRandomRange();

        var rewards = Generator(Player(FixedIds), random).GenerateRewards();

        Assert.Equal([("L1", 1), ("C2", 1)], rewards.Select(Pair));
        Assert.All(rewards, reward => Assert.Equal(BattleRewardType.Champion, reward.RewardType));
        Assert.Empty(random.IntCalls);
        Assert.Empty(random.FloatCalls);
    }

    [Fact]
    public void A_champion_drawn_twice_is_dropped_after_its_card_count_was_drawn()
    {
        // The values go in pairs of champion index and card count. 0, 3 gives three C1; 0, 2 draws
        // C1 again and is dropped, though its count is used up; 2, 4 gives four C3 and 1, 2 gives
        // two C2. Skipping the count for a duplicate would shift the values after it.
        var random = new ScriptedRandomRange(ints: [0, 3, 0, 2, 2, 4, 1, 2]);

        var rewards = Generator(Player(CommonOnlyChampions), random).GenerateRewards();

        Assert.Equal([("C1", 3), ("C3", 4), ("C2", 2)], rewards.Select(Pair));
        Assert.All(rewards, reward => Assert.Equal(BattleRewardType.Champion, reward.RewardType));
        // The upper bound is exclusive: (0, 3) picks among three Common champions, and (2, 5)
        // gives 2 to 4 cards.
        Assert.Equal(Enumerable.Repeat<(int, int)[]>([(0, 3), (2, 5)], 4).SelectMany(pair => pair), random.IntCalls);
    }

    [Fact]
    public void Random_champion_offers_are_distinct_within_the_amount_bounds_and_skip_rarities_without_champions()
    {
        var bounds = new Dictionary<string, (int Min, int Max)> { ["C1"] = (2, 4), ["C2"] = (2, 4), ["C3"] = (2, 4), ["R1"] = (1, 2), ["L1"] = (1, 1) };
        for (var offer = 0; offer < 200; offer++)
        {
            // The round also weighs Mythic, but no champion in the catalog is Mythic, so the offer
            // must reach three without it.
            var rewards = Generator(Player(AllRarities)).GenerateRewards();

            Assert.Equal(3, rewards.Count);
            Assert.Equal(3, rewards.Select(reward => reward.RewardId).Distinct().Count());
            Assert.All(rewards, reward => Assert.InRange(reward.RewardCount, bounds[reward.RewardId].Min, bounds[reward.RewardId].Max));
        }
    }

    [Fact]
    public void A_round_without_any_weight_draws_the_first_rarity()
    {
        // All four weights of this round are zero, so the roll falls back to Common, whose three
        // champions fill the offer. They come in random order, so the ids are sorted before the
        // comparison.
        for (var offer = 0; offer < 20; offer++)
            Assert.Equal(["C1", "C2", "C3"], Generator(Player(NoWeights)).GenerateRewards().Select(reward => reward.RewardId).Order());
    }

    [Fact]
    public void An_offer_the_weighted_rarities_cannot_fill_ends_smaller()
    {
        // L1 is the only Legendary champion and the other weights are zero, so the offer ends with
        // one reward.
        var rewards = Generator(Player(LegendaryOnly)).GenerateRewards();

        Assert.Equal([("L1", 1)], rewards.Select(Pair));
    }

    [Fact]
    public void An_offer_that_keeps_drawing_the_same_champion_stops_after_the_draw_limit()
    {
        // With no scripted values the random source answers with the lower bound, so each draw
        // gives C1 with 2 cards and adds nothing after the first. One float is asked for per draw,
        // for the rarity, so the float calls count the draws.
        var random = new ScriptedRandomRange();

        var rewards = Generator(Player(CommonOnlyChampions), random).GenerateRewards();

        Assert.Equal([("C1", 2)], rewards.Select(Pair));
        Assert.Equal(BattleRewardsGenerator.MaxDraws, random.FloatCalls.Count);
    }

    [Fact]
    public void The_offer_holds_no_more_champions_than_the_player_has_unlocked()
    {
        var rewards = Generator(Player(CommonOnlyChampions, "C1", "C2")).GenerateRewards();

        Assert.Equal(["C1", "C2"], rewards.Select(reward => reward.RewardId).Order());
    }

    [Fact]
    public void The_round_is_the_battle_just_fought()
    {
        var player = Player(CommonOnlyChampions);

        Assert.Equal(CommonOnlyChampions, Generator(player).RoundNumber);
        // Without a tournament there is no battle number to count back from, so reading the round
        // throws.
        player.CurrentTournament = null;
        Assert.Throws<InvalidOperationException>(() => Generator(player).RoundNumber);
    }

    [Theory]
    [InlineData(0f, "A")]
    [InlineData(0.99f, "A")]
    [InlineData(1f, "B")]
    [InlineData(2.5f, "C")]
    [InlineData(3f, "C")]
    public void Unowned_artifacts_weigh_one_each_and_the_first_running_weight_above_the_draw_wins(float draw, string expected)
    {
        var configuration = new FakeLogicConfiguration().WithArtifact("A").WithArtifact("B").WithArtifact("C");
        // The first float rolls the rarity and the second picks the artifact. The running weights
        // are 1, 2 and 3 and the comparison is strict, so a draw of 1 passes A and lands on B. At
        // 3 no running weight is above the draw, and the last artifact, C, is taken.
        var random = new ScriptedRandomRange(floats: [0f, draw]);

        var rewards = Generator(Player(CommonOnlyArtifacts), random, new ArtifactsCatalog(Artifact("A"), Artifact("B"), Artifact("C")), configuration).GenerateRewards();

        Assert.Equal(expected, rewards[0].RewardId);
        Assert.Equal(BattleRewardType.Artifact, rewards[0].RewardType);
        Assert.Equal((0f, 3f), random.FloatCalls[1]);
    }

    [Theory]
    [InlineData(1, 3.6f)]
    [InlineData(2, 3.6f)]
    [InlineData(3, 3.3f)]
    public void Owning_an_artifact_once_or_twice_adds_three_tenths_to_its_weight(int ownedOfA, float total)
    {
        var configuration = new FakeLogicConfiguration().WithArtifact("A").WithArtifact("B").WithArtifact("C");
        var player = Player(CommonOnlyArtifacts);
        player.Army.Artifacts.AddRange([new ArtifactData { Id = "A", Count = ownedOfA }, new ArtifactData { Id = "C", Count = 1 }]);
        // C, owned once, weighs 1.3 and B weighs 1. With one or two copies A weighs 1.3 too, the
        // total is 3.6 and the draw 1.25 falls on A. With three copies A is back to 1, the total
        // is 3.3 and the draw falls on B.
        var random = new ScriptedRandomRange(floats: [0f, 1.25f]);

        var rewards = Generator(player, random, new ArtifactsCatalog(Artifact("A"), Artifact("B"), Artifact("C")), configuration).GenerateRewards();

        Assert.Equal(total, random.FloatCalls[1].Max, 4);
        Assert.Equal(ownedOfA < 3 ? "A" : "B", rewards[0].RewardId);
    }

    [Fact]
    public void After_one_class_or_origin_artifact_the_offer_draws_only_among_the_others()
    {
        var configuration = new FakeLogicConfiguration().WithArtifact("K1", classOrOrigin: true).WithArtifact("K2", classOrOrigin: true).WithArtifact("U1").WithArtifact("U2");
        var catalog = new ArtifactsCatalog(Artifact("K1"), Artifact("K2"), Artifact("U1"), Artifact("U2"));
        // The floats alternate between rarity and artifact. The first pick, 0 of 4, is K1, which
        // also rules out K2. Then 0 of 2 takes U1. The last total is still 2 because U1 stays
        // among the candidates after being offered, and 1.5 passes its weight and reaches U2.
        var random = new ScriptedRandomRange(floats: [0f, 0f, 0f, 0f, 0f, 1.5f]);

        var rewards = Generator(Player(CommonOnlyArtifacts), random, catalog, configuration).GenerateRewards();

        Assert.Equal(["K1", "U1", "U2"], rewards.Select(reward => reward.RewardId));
        Assert.Equal([4f, 2f, 2f], random.FloatCalls.Where((_, i) => i % 2 == 1).Select(call => call.Max));
    }

    [Fact]
    public void Random_artifact_offers_hold_one_class_or_origin_artifact_at_most_and_none_at_tier_three()
    {
        var configuration = new FakeLogicConfiguration()
            .WithArtifact("K1", classOrOrigin: true).WithArtifact("K2", classOrOrigin: true).WithArtifact("K3", classOrOrigin: true)
            .WithArtifact("U1").WithArtifact("U2").WithArtifact("U3").WithArtifact("R1");
        var catalog = new ArtifactsCatalog(Artifact("K1"), Artifact("K2"), Artifact("U1"), Artifact("K3"), Artifact("U2"), Artifact("U3"), Artifact("R1", Rarity.Rare));
        var player = Player(ArtifactRound);
        // Five copies put U1 at tier three and out of the draw, while U2 with four stays in. U2,
        // U3, R1 and one class or origin artifact are still enough for three different rewards.
        player.Army.Artifacts.AddRange([new ArtifactData { Id = "U1", Count = 5 }, new ArtifactData { Id = "U2", Count = 4 }]);
        var classOrOrigin = new HashSet<string> { "K1", "K2", "K3" };

        for (var offer = 0; offer < 200; offer++)
        {
            var ids = Generator(player, artifacts: catalog, configuration: configuration).GenerateRewards().Select(reward => reward.RewardId).ToList();

            Assert.Equal(3, ids.Distinct().Count());
            Assert.DoesNotContain("U1", ids);
            Assert.True(ids.Count(classOrOrigin.Contains) <= 1, string.Join(", ", ids));
        }
    }

    [Fact]
    public void An_artifact_offer_without_enough_eligible_artifacts_ends_smaller()
    {
        var configuration = new FakeLogicConfiguration().WithArtifact("K1", classOrOrigin: true).WithArtifact("K2", classOrOrigin: true).WithArtifact("U1");
        var catalog = new ArtifactsCatalog(Artifact("K1"), Artifact("K2"), Artifact("U1"));

        var ids = Generator(Player(ArtifactRound), artifacts: catalog, configuration: configuration).GenerateRewards().Select(reward => reward.RewardId).ToList();

        // Only one of K1 and K2 may be offered, so U1 has to be the second reward and nothing is
        // left for a third.
        Assert.Equal(2, ids.Count);
        Assert.Contains("U1", ids);
    }
}
