/*
 * Checks how the hero selection starts or skips the tutorial tournament. Initialized runs
 * InitializeTutorial for hero Ana on the test engine and hands back the changed player, which the
 * first two tests then examine. The skipping test builds a second model over that same player,
 * which works because the progress lives in the player data. The last test calls the skip step
 * directly on a player without balances.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Models;
using Tessarine.Testing;

namespace Logic.Tests.Models;

[Collection(SerialCollections.NativeLayer)]
public sealed class TutorialHeroSelectionStateModelTests : IDisposable
{
    private static readonly HeroCatalogEntry Ana = Content.Hero("ana");
    private static readonly ChampionCatalogEntry Knight = Content.Champion("knight");
    private static readonly ChampionCatalogEntry Orc = Content.Champion("orc");

    /// <summary>
    /// The opponent's hero id "trainer" is what the start test later finds as the opponent's name,
    /// "Trainer".
    /// </summary>
    private static readonly TutorialConfig AnaTutorial = new()
    {
        PlayerHero = Ana,
        OpponentHero = Content.Hero("trainer"),
        PlayerHeroChampions = [Knight, Orc],
        OpponentBattles = [new TutorialOpponentBattle { Champions = [new TutorialPlacedChampion { Champion = Orc, X = 1, Y = 6 }] }],
        BattleRewardList = "[]",
    };

    /// <summary>
    /// A second hero's configuration is present so that the model has to pick the one whose
    /// PlayerHero matches the choice.
    /// </summary>
    private static readonly TutorialConfigurations Tutorials =
        new(AnaTutorial, new TutorialConfig { PlayerHero = Content.Hero("bo"), BattleRewardList = "[]" });

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test gets its own bed and
    /// disposes it afterwards.
    /// </summary>
    private readonly DesktopBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Level 0 stands for unlocked but not obtained, so the start test can see ana, knight and orc
    /// rise to 1.
    /// </summary>
    private static PlayerUserData NewPlayer() =>
        Players.New().WithHero("ana", 0).WithChampion("knight", 0).WithChampion("orc", 0).WithChampion("DesertKnight", 0)
            .WithBalance("SoftCurrency", 50).WithBalance("DesertKnightUpgradeCurrency", 0);

    private PlayerUserData Initialized()
    {
        var player = NewPlayer();
        var model = new TutorialHeroSelectionStateModel(player, new ArenaConfiguration(), Tutorials);
        Task initializing = null!;
        // The task is started inside the engine and then driven by running it until the task ends.
        // Do must have assigned the variable before RunUntil reads it.
        _bed.Engine.Do(() => initializing = model.InitializeTutorial(Ana));
        _bed.Engine.RunUntil(() => initializing.IsCompleted);
        // IsCompleted is also true for a failed or cancelled task, so success is checked
        // separately and the exception becomes the test's message.
        Assert.True(initializing.IsCompletedSuccessfully, initializing.Exception?.ToString());
        return player;
    }

    [Fact]
    public void Choosing_a_hero_obtains_it_with_its_champions_and_starts_the_tutorial_tournament()
    {
        var player = Initialized();

        Assert.Equal(1, player.UnlockedHeroLevels["ana"].Level);
        Assert.Equal("ana", player.Army.Hero!.Id);
        Assert.Equal(1, player.Army.Hero.Level);
        Assert.Equal(1, player.UnlockedChampionLevels["knight"].Level);
        Assert.Equal(1, player.UnlockedChampionLevels["orc"].Level);
        var tournament = player.CurrentTournament!;
        Assert.Equal(TournamentStep.PreBattle, tournament.Step);
        Assert.Equal("Trainer", tournament.CurrentOpponent!.User.Name);
        Assert.Equal(1, player.NumberOfTournamentsPlayed);
        // A newly built repository already sees a known player, so initializing must have left a
        // saved state behind and not just changed the object in memory.
        Assert.False(new PlayerRepository().IsNewPlayer);
    }

    [Fact]
    public void Skipping_the_tutorial_leaves_the_soft_currency_nine_lower()
    {
        var player = Initialized();
        var model = new TutorialHeroSelectionStateModel(player, new ArenaConfiguration(), Tutorials);

        // The tournament is dropped first and the currencies and upgrades are settled after it;
        // the checks below cover the result of both calls.
        model.SkipTutorialTournament();
        model.ObtainCurrenciesWhenSkippingTutorial(Ana);

        Assert.Null(player.CurrentTournament);
        // The balance starts at 50, so 41 is the net effect of everything gained and spent while
        // skipping.
        Assert.Equal(41, player.Currencies["SoftCurrency"]);
        Assert.Equal(1, player.Currencies["DesertKnightUpgradeCurrency"]);
        Assert.Equal(1, player.UnlockedChampionLevels["DesertKnight"].Level);
        Assert.Equal(2, player.UnlockedHeroLevels["ana"].Level);
        // The hero's level is held twice, among the unlocked heroes and in the army, and both must
        // go from 1 to 2 together.
        Assert.Equal(2, player.Army.Hero!.Level);
    }

    [Fact]
    public void Skipping_without_the_currency_is_refused()
    {
        // The player has the hero but was given no balances. The missing entry surfaces as an
        // exception and is not taken as a zero balance.
        var player = Players.New(new HeroData { Id = "ana" }).WithHero("ana", 1);

        Assert.Throws<KeyNotFoundException>(() =>
            new TutorialHeroSelectionStateModel(player, new ArenaConfiguration(), Tutorials).ObtainCurrenciesWhenSkippingTutorial(Ana));
    }
}
