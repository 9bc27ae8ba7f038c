using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Logic.Tournament;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The first-run choice of a starting hero, which sets up the tutorial tournament, or the developer's skip of it.</summary>
public sealed class TutorialHeroSelectionStateModel
{
    public const string SoftCurrencyId = "SoftCurrency";
    public const string SkipChampionId = "DesertKnight";
    public const string SkipChampionCardsId = "DesertKnightUpgradeCurrency";

    /// <summary>The level the chosen hero reaches when the tutorial is skipped.</summary>
    public const int SkippedTutorialHeroLevel = 2;

    private readonly PlayerUserData currentPlayer;
    private readonly ILogicConfiguration configurations;
    private readonly TutorialConfigurations tutorialConfigurations;

    public TutorialHeroSelectionStateModel(PlayerUserData currentPlayer, ILogicConfiguration configurations, TutorialConfigurations tutorialConfigurations)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(configurations);
        ArgumentNullException.ThrowIfNull(tutorialConfigurations);
        this.currentPlayer = currentPlayer;
        this.configurations = configurations;
        this.tutorialConfigurations = tutorialConfigurations;
    }

    /// <summary>
    /// In this order: the hero's tutorial configuration, the hero obtained at level 1 and made the army's hero, the
    /// tutorial's champions obtained, then the tutorial tournament created and started (the player is saved there).
    /// The returned task ends once the tournament is started; its errors are not caught.
    /// </summary>
    public Task InitializeTutorial(HeroCatalogEntry selectedHero)
    {
        ArgumentNullException.ThrowIfNull(selectedHero);
        var configuration = tutorialConfigurations.GetConfiguration(selectedHero.Id!);
        currentPlayer.ObtainHero(selectedHero.Id!);
        SelectHero(selectedHero);
        ObtainInitialChampions(configuration.PlayerHeroChampions);
        return CreateTutorialTournament(configuration);
    }

    /// <summary>The army's hero becomes a new hero record of <paramref name="hero"/> at its unlocked level.</summary>
    public void SelectHero(HeroCatalogEntry hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        currentPlayer.Army.Hero = new HeroData { Id = hero.Id, Level = currentPlayer.GetHeroLevel(hero.Id!) };
    }

    /// <summary>Each listed champion is obtained at level 1, in order.</summary>
    public void ObtainInitialChampions(IEnumerable<ChampionCatalogEntry> champions)
    {
        ArgumentNullException.ThrowIfNull(champions);
        foreach (var champion in champions) currentPlayer.ObtainChampion(champion.Id!);
    }

    /// <summary>Matchmakes the tutorial's opponent and starts that tournament for the player, which saves the player.</summary>
    /// <exception cref="InvalidOperationException">The tutorial matchmaking failed; nothing is started.</exception>
    public async Task CreateTutorialTournament(TutorialConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        var result = await new TutorialMatchmaker(config).Matchmake(new MatchmakingParameters());
        var tournament = result.Tournament
            ?? throw new InvalidOperationException($"The tutorial tournament could not be created ({result.Status})", result.Exception);
        new TournamentHandler(currentPlayer, tournament, null, null).StartTournament(configurations);
    }

    public void SkipTutorialTournament() => currentPlayer.CurrentTournament = null;

    /// <summary>
    /// The developer's skip after <see cref="InitializeTutorial"/>: the hero at level 2, 10 soft currency taken, the
    /// champion "DesertKnight" obtained with one of its cards, and 1 soft currency given back.
    /// </summary>
    /// <exception cref="KeyNotFoundException">The wallet lacks one of the currencies.</exception>
    public void ObtainCurrenciesWhenSkippingTutorial(HeroCatalogEntry hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        currentPlayer.SetHeroLevel(hero.Id!, SkippedTutorialHeroLevel);
        (currentPlayer.Army.Hero ?? throw new InvalidOperationException("The army has no hero")).Level = SkippedTutorialHeroLevel;
        ChangeBalance(SoftCurrencyId, -10);
        currentPlayer.ObtainChampion(SkipChampionId);
        ChangeBalance(SkipChampionCardsId, 1);
        ChangeBalance(SoftCurrencyId, 1);
    }

    private void ChangeBalance(string currencyId, int amount)
    {
        if (!currentPlayer.Currencies.TryGetValue(currencyId, out var balance))
            throw new KeyNotFoundException($"The player has no balance of currency '{currencyId}'");
        currentPlayer.Currencies[currencyId] = balance + amount;
    }
}
