using System.Text.Json;
using Engine.Assets;
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Tournament;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Storage;
using Tessarine.Testing;
using Tessarine.Testing.Content;

namespace Logic.Tests.EndToEnd;

/// <summary>
/// A new player's first sessions on the shipped content without screens, through the screen models in the order
/// their controllers call them: the starting hero and the tutorial tournament, then a whole tournament of seven
/// opponents from the local matchmaker with real battles, rewards, chests and upgrades, the player saved and read
/// back between rounds, until the placement chest and the next start-up's closing of the finished tournament.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed partial class WholeTournamentTests : IDisposable
{
    private const int MaxRounds = 40;
    private const int TicksPerSecond = 60;
    private const float FrameSeconds = 1f / TicksPerSecond;
    private const string SoftCurrencyId = "SoftCurrency";
    private const string RoundChestId = "RoundChest";

    private readonly EconomyContent _content = new();
    private readonly IDisposable _restoreLocalizer;
    private readonly TutorialConfigurations _tutorials;
    private readonly CharacterUpgradePriceList _championPrices;
    private readonly CharacterUpgradePriceList _heroPrices;
    private readonly BattleRewardList _battleRewards;
    private readonly BattleRewardChampionAmountList _championAmounts;
    private readonly RecordingBattleDevice _device = new();

    public WholeTournamentTests()
    {
        TableLocalizer.Use(out _restoreLocalizer);
        var tutorials = GameContent.DataKeys("tutorials").Select(_content.Linked<TutorialConfig>).ToList();
        _tutorials = new TutorialConfigurations(tutorials[0], tutorials[^1]);
        _championPrices = new CharacterUpgradePriceList(_content.Text(EconomyContent.ChampionUpgradePricesKey));
        _heroPrices = new CharacterUpgradePriceList(_content.Text(EconomyContent.HeroUpgradePricesKey));
        _battleRewards = new BattleRewardList(_content.Text(EconomyContent.BattleRewardsKey));
        _championAmounts = new BattleRewardChampionAmountList(_content.Text(EconomyContent.ChampionRewardAmountsKey));
    }

    public void Dispose()
    {
        _restoreLocalizer.Dispose();
        _content.Dispose();
    }

    private Catalogs Catalogs => _content.Catalogs;

    private ILogicConfiguration Configurations => _content.Configurations;

    private CurrencyCatalogEntry SoftCurrency => Catalogs.CurrenciesCatalog.GetEntry(SoftCurrencyId)!;

    [Fact]
    public void A_new_player_plays_the_tutorial_then_a_whole_tournament_saved_between_rounds()
    {
        var player = NewPlayer();
        var hero = Catalogs.HeroesCatalog.GetAllEntries()[0];

        StartTutorial(player, hero);
        var tutorialRounds = PlayTournament(player);
        Assert.Equal(_tutorials.GetConfiguration(hero.Id!).OpponentBattles.Count, tutorialRounds);
        ClaimTournamentReward(player, tutorialRounds);
        new SetPlayerNameStateModel(player, new TextAsset("")).MarkTutorialAsDone();
        Assert.Null(player.CurrentTournament);
        Assert.True(player.TutorialDone);
        Assert.Equal(1, player.NumberOfTournamentsPlayed);
        SaveAndReload(player);

        StartTournament(player);
        var rounds = PlayTournament(player);
        Assert.InRange(rounds, 1, MaxRounds);
        ClaimTournamentReward(player, rounds);
        Assert.Equal(2, player.NumberOfTournamentsPlayed);
        Assert.Equal(1, player.NumberOfChestsOpened[_tutorials.GetConfiguration(hero.Id!).TournamentChestReward!.Id!]);
        Assert.True(player.NumberOfChestsOpened.GetValueOrDefault(RoundChestId) > 0, "No round ended in a chest");
        SaveAndReload(player);
    }

    /// <summary>The start-up's new player: nothing stored yet, so the repository makes one from the catalogues.</summary>
    private PlayerUserData NewPlayer()
    {
        var repository = new PlayerRepository();
        Assert.True(repository.IsNewPlayer);
        var player = _content.Engine.Complete(() => repository.GetPlayer(Catalogs.CurrenciesCatalog, Catalogs.ChampionsCatalog, Catalogs.HeroesCatalog));
        Assert.False(player.TutorialDone);
        Assert.Null(player.CurrentTournament);
        return player;
    }

    /// <summary>The hero selection screen: the chosen hero, the tutorial's champions and the tutorial tournament, saved.</summary>
    private void StartTutorial(PlayerUserData player, HeroCatalogEntry hero)
    {
        var selection = new TutorialHeroSelectionStateModel(player, Configurations, _tutorials);
        _content.Engine.Complete(async () =>
        {
            await selection.InitializeTutorial(hero);
            return true;
        });
        Assert.Equal(hero.Id, player.Army.Hero!.Id);
        var tournament = player.CurrentTournament!;
        Assert.Equal("Trainer", Assert.Single(tournament.Opponents).User!.Name);
        AssertSaved(player);
    }

    /// <summary>Seven opponents from the local matchmaker, its pretend search cut to nothing, and the tournament started.</summary>
    private void StartTournament(PlayerUserData player)
    {
        var engine = _content.Engine;
        Task<MatchmakingResult> matchmaking = null!;
        engine.Do(() => matchmaking = new LocalMatchmaker(
                Configurations, Catalogs.ChampionsCatalog.GetAllEntries(), Catalogs.HeroesCatalog.GetAllEntries(), TimeSpan.Zero)
            .Matchmake(new MatchmakingParameters { TournamentNumber = player.NumberOfTournamentsPlayed + 1, NumberOfOpponents = 7 }));
        engine.RunFramesUntil(() => matchmaking.IsCompleted, TimeSpan.FromSeconds(10));
        Assert.True(matchmaking.IsCompletedSuccessfully);
        var result = matchmaking.Result;
        Assert.Equal(MatchmakingResultStatus.Completed, result.Status);
        Assert.Equal(7, result.Tournament!.Opponents.Count);
        var handler = new TournamentHandler(player, result.Tournament, null, null);
        engine.Do(() => handler.StartTournament(Configurations));
        AssertSaved(player);
    }

    /// <summary>
    /// The tournament reward screen: the placement, its chest opened, the artifact bonus and the Finish step saved;
    /// the next start-up finds the finished tournament stored, and the screen's continue closes it.
    /// </summary>
    private void ClaimTournamentReward(PlayerUserData player, int rounds)
    {
        var tournament = player.CurrentTournament!;
        var placement = tournament.GetAliveOpponents().Count + 1;
        var artifactCopies = player.Army.Artifacts.Sum(artifact => artifact.Count);
        var reward = new TournamentRewardStateModel(player, _tutorials, SoftCurrency);
        Assert.Equal(placement, reward.PlayerPlacement);
        Assert.InRange(reward.PlayerPlacement, 1, tournament.Opponents.Count + 1);
        Assert.Equal(artifactCopies, reward.RewardAmount);

        OpenChest(player, reward.GetChestCatalogEntry(_content.TournamentChestRewards())!);
        var softBefore = player.Currencies[SoftCurrencyId];
        reward.GiveArtifactBonusCurrency();
        _content.Engine.Do(reward.SetTournamentFinishStep);
        Assert.Equal(softBefore + artifactCopies, player.Currencies[SoftCurrencyId]);

        var stored = Reload();
        Assert.Equal(TournamentStep.Finish, stored.CurrentTournament!.Step);
        Assert.Equal(rounds, stored.CurrentTournament.Battles.Count);
        Assert.Equal(Json(player), Json(stored));

        reward.FinishTournament();
        Assert.Null(player.CurrentTournament);
        Assert.Empty(player.Army.Artifacts);
    }

    /// <summary>Stores the player, reads it back as the next start-up would and checks that nothing was lost or changed.</summary>
    private void SaveAndReload(PlayerUserData player)
    {
        new PlayerRepository().SavePlayer(player);
        AssertSaved(player);
    }

    private PlayerUserData Reload() =>
        _content.Engine.Complete(() => new PlayerRepository().GetPlayer(Catalogs.CurrenciesCatalog, Catalogs.ChampionsCatalog, Catalogs.HeroesCatalog));

    /// <summary>The stored player equals the one in memory, compared field by field as the save writes them.</summary>
    private void AssertSaved(PlayerUserData player) => Assert.Equal(Json(player), Json(Reload()));

    private static string Json(PlayerUserData player) =>
        JsonSerializer.Serialize(PlayerUserMapper.ToPlayerUserDocument(player), SaveJsonOptions.Options);

    /// <summary>Local matchmaking never uploads the player's battle.</summary>
    private sealed class NoUpload : IPlayerBattleSender
    {
        public void SendPlayerBattle(PlayerUserData playerUserData) =>
            Assert.Fail("A battle was uploaded with local matchmaking on");
    }
}
