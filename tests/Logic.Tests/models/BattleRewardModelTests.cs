/*
 * Takes BattleRewardModel through its life after a battle: GenerateRewards fills the offer,
 * ClaimReward pays one entry by its guid, and GenerateMissingOpponentArtifactRewards then lets
 * opponents pick from the same offer. The round just played decides whether champions or artifacts
 * are offered. Reward captions go through the global Localizer, so the class swaps the instance
 * for each test and puts the old one back. Model and Player build the small catalogue and the
 * tournament that the tests share.
 */
using Engine.Headless;
using Logic.Tests.Support;
using Quenlark.Localization;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Sheets;
using Tessarine.Testing;

namespace Logic.Tests.Models;

/// <summary>
/// The localizer instance is process-wide, so tests that replace it share a collection and do not
/// run side by side.
/// </summary>
[Collection(LocalizerCollection.Name)]
public sealed class BattleRewardModelTests : IDisposable
{
    private const int ChampionRound = 1;
    private const int ArtifactRound = 2;

    /// <summary>
    /// Round 1 offers only champion K1 and round 2 only artifact A1, which leaves nothing to chance
    /// in what the model picks.
    /// </summary>
    private static readonly BattleRewardList Rewards = new("""
        [
          { "ro": 1, "re": "Champion", "c": 1, "r": 0, "l": 0, "m": 0, "rIds": ["K1"] },
          { "ro": 2, "re": "Artifact", "c": 1, "r": 0, "l": 0, "m": 0, "rIds": ["A1"] }
        ]
        """);

    /// <summary>
    /// Minimum and maximum are both 1, so a champion reward is exactly one card.
    /// </summary>
    private static readonly BattleRewardChampionAmountList Amounts = new("""[{ "w": 1, "r": "Common", "min": 1, "max": 1 }]""");

    /// <summary>A champion whose card currency links back to it, as the loaded catalogues have it.</summary>
    private static readonly ChampionCatalogEntry K1 = new()
    {
        Id = "K1",
        Rarity = Rarity.Common,
        UpgradeCurrency = new ChampionCurrencyCatalogEntry
        {
            Id = "K1Cards", Type = CurrencyType.Champion, ChampionCatalogEntry = new ChampionCatalogEntry { Id = "K1" },
        },
    };

    /// <summary>
    /// Field initializers run before the constructor body, so this captures the instance before it
    /// is replaced.
    /// </summary>
    private readonly ILocalizer? _previousLocalizer = Localizer.Instance;

    public BattleRewardModelTests() => Localizer.Instance = new KeyLocalizer();

    public void Dispose() => Localizer.Instance = _previousLocalizer;

    [Fact]
    public void Without_a_reward_to_give_nothing_is_offered_and_no_tutorial_shows()
    {
        var model = Model(Player(ChampionRound), giveRewards: false);

        model.GenerateRewards(Amounts);

        Assert.Empty(model.Rewards);
        Assert.False(model.CanPresentTutorial);
    }

    [Fact]
    public void A_champion_card_shows_the_balance_after_it_and_claiming_obtains_the_champion()
    {
        // Level 0 with two cards in hand is a champion the player has not obtained yet.
        var player = Player(ChampionRound).WithChampion("K1", 0).WithBalance("K1Cards", 2);
        var model = Model(player);

        model.GenerateRewards(Amounts);
        var reward = Assert.IsType<ChampionBattleReward>(Assert.Single(model.Rewards));
        // The reward data is kept from before the claim and read after it, which shows that
        // claiming does not rewrite it.
        var data = reward.RewardData!;
        model.ClaimReward(reward.RewardGuid);

        Assert.Equal("[reward.choice_champion]", reward.LocalizedRewardType);
        // A GUID in its hyphenated text form has 36 characters.
        Assert.Equal(36, reward.RewardGuid.Length);
        // The offer still says level 0, and its balance of 3 already includes the offered card: 2
        // + 1.
        Assert.Equal((0, 1, 3, true, 1), (data.Level, data.CardAmount, data.CardCurrencyBalance, data.IsNewCard, data.CardCurrencyToUpgrade));
        Assert.Equal(1, player.GetChampionLevel("K1"));
        // Obtaining the champion adds the card and spends none, so the balance matches the one
        // shown.
        Assert.Equal(3, player.GetCurrencyBalance("K1Cards"));
        Assert.False(model.HasRewardsToGive);
    }

    [Fact]
    public void An_artifact_owned_twice_shows_tier_2_and_the_tier_three_copies_reach()
    {
        var player = Player(ArtifactRound);
        player.Army.Artifacts.Add(new ArtifactData { Id = "A1", Count = 2 });
        var model = Model(player);

        model.GenerateRewards(Amounts);
        var reward = Assert.IsType<ArtifactBattleReward>(Assert.Single(model.Rewards));
        model.ClaimReward(reward.RewardGuid);

        Assert.Equal(("[reward.choice_artifact]", 2, 2, 1), (reward.LocalizedRewardType, reward.CurrentTier, reward.PotentialTier, reward.ArtifactRewardCount));
        // Claiming adds the one offered copy to the two owned in the existing army entry.
        Assert.Equal(3, player.GetArtifactCount("A1"));
    }

    [Fact]
    public void An_unknown_guid_pays_nothing_and_the_offer_stays()
    {
        var player = Player(ArtifactRound);
        var model = Model(player);
        model.GenerateRewards(Amounts);

        // The guid is checked before anything is paid: after the exception the army has no
        // artifact and the offer can still be claimed.
        Assert.Throws<NotImplementedException>(() => model.ClaimReward("not offered"));

        Assert.Empty(player.Army.Artifacts);
        Assert.True(model.HasRewardsToGive);
    }

    [Fact]
    public void After_an_artifact_round_only_living_opponents_without_a_stored_choice_take_an_offered_artifact()
    {
        var player = Player(ArtifactRound);
        // The tournament is at battle 3 after round 2. Two stored battles leave this opponent
        // without an army for battle 3, while the one with three already has it. The third
        // opponent lacks it as well, but has no health left.
        var shortHistory = Tournaments.Opponent("short", storedBattles: 2);
        var fullHistory = Tournaments.Opponent("full", storedBattles: 3);
        var defeated = Tournaments.Opponent("defeated", storedBattles: 2, healthRatio: 0f);
        player.CurrentTournament!.Opponents.AddRange([shortHistory, fullHistory, defeated]);
        var model = Model(player);
        model.GenerateRewards(Amounts);
        // The player claims first, and the opponents choose afterwards from what was offered.
        model.ClaimReward(model.Rewards[0].RewardGuid);

        model.GenerateMissingOpponentArtifactRewards();

        // The artifact goes into the last stored army, index 1 for battle 2, and the earlier one
        // is left as it was.
        Assert.Equal(["A1"], shortHistory.Battles[1].Army.Artifacts.Select(artifact => artifact.Id));
        Assert.Empty(shortHistory.Battles[0].Army.Artifacts);
        Assert.All(fullHistory.Battles.Concat(defeated.Battles), battle => Assert.Empty(battle.Army.Artifacts));
    }

    [Fact]
    public void After_a_champion_round_no_opponent_takes_an_artifact()
    {
        var player = Player(ChampionRound).WithChampion("K1", 1).WithBalance("K1Cards", 0);
        // This opponent is alive and has no army stored for battle 2, so only the kind of round
        // keeps it from taking an artifact.
        var opponent = Tournaments.Opponent("short", storedBattles: 1);
        player.CurrentTournament!.Opponents.Add(opponent);
        var model = Model(player);
        model.GenerateRewards(Amounts);
        model.ClaimReward(model.Rewards[0].RewardGuid);

        model.GenerateMissingOpponentArtifactRewards();

        Assert.Empty(opponent.Battles[0].Army.Artifacts);
    }

    [Fact]
    public void Setting_the_step_returns_to_pre_battle_and_saves()
    {
        var player = Player(ArtifactRound);
        player.CurrentTournament!.Step = TournamentStep.PostBattle;
        using var engine = new HeadlessEngine();

        Model(player).SetTournamentStep();

        Assert.Equal(TournamentStep.PreBattle, player.CurrentTournament.Step);
        // A newly created repository finds a stored player, which proves that the step change was
        // also written out.
        Assert.False(new PlayerRepository().IsNewPlayer);
    }

    private BattleRewardModel Model(PlayerUserData player, bool giveRewards = true) =>
        new(new BattleRewardModelParameters(
            player,
            new Catalogs
            {
                ChampionsCatalog = new ChampionsCatalog(K1),
                ArtifactsCatalog = new ArtifactsCatalog(new ArtifactsCatalogEntry { Id = "A1" }),
                SynergiesCatalog = new SynergiesCatalog(),
            },
            Content.PriceList(),
            Rewards,
            giveRewards,
            new FakeLogicConfiguration().WithArtifact("A1", false, 1, 3, 5),
            new NoSynergies()));

    /// <summary>The round just played is <paramref name="round"/>: the battle number has moved on.</summary>
    private static PlayerUserData Player(int round)
    {
        var player = Players.New(new HeroData { Id = "hero", Level = 1, HealthRatio = 1f, MaxHealth = 100f });
        player.CurrentTournament = Tournaments.NewTournament(round + 1);
        return player;
    }
}
