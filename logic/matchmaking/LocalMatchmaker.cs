using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.Matchmaking;

/// <summary>
/// Invents random opponents on this device after a short wait (the game's <see cref="Wait"/>, or the one given, so that
/// tests and benchmarks need not sleep). All draws come from one generator (unseeded unless one is given), in the order
/// the generation steps are written; a range [a, b) includes a and excludes b.
/// </summary>
public sealed class LocalMatchmaker : BaseMatchmaker
{
    /// <summary>The game's pretend search takes this long.</summary>
    public static readonly TimeSpan Wait = TimeSpan.FromMilliseconds(2000);

    private const int MaxHeroLevel = 6;
    private const int MaxChampionLevel = 15;

    private static readonly string[] PlayerNames =
        ["Bear", "Wolf", "Snake", "Shark", "Frog", "Cat", "Dog", "Turtle", "Chicken", "Sheep", "Tiger"];

    private readonly Random _random;
    private readonly IReadOnlyList<ChampionCatalogEntry> _championCatalogEntries;
    private readonly IReadOnlyList<HeroCatalogEntry> _heroCatalogEntries;
    private readonly BoardSpecification _boardSpecification;
    private readonly TimeSpan _wait;
    private int _heroLevelUpBattleNumber = 5;

    /// <summary>A matchmaker with the game's <see cref="Wait"/>.</summary>
    /// <exception cref="ArgumentException">A catalogue list is empty, or Board01's near half cannot hold a full army.</exception>
    public LocalMatchmaker(
        ILogicConfiguration configuration, IReadOnlyList<ChampionCatalogEntry> championCatalogEntries,
        IReadOnlyList<HeroCatalogEntry> heroCatalogEntries)
        : this(configuration, championCatalogEntries, heroCatalogEntries, Wait)
    {
    }

    /// <summary>
    /// A matchmaker whose pretend search takes <paramref name="wait"/>; zero completes without waiting. Its draws come
    /// from <paramref name="random"/>, a new unseeded generator when none is given.
    /// </summary>
    /// <exception cref="ArgumentException">A catalogue list is empty, or Board01's near half cannot hold a full army.</exception>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="wait"/> is negative.</exception>
    public LocalMatchmaker(
        ILogicConfiguration configuration, IReadOnlyList<ChampionCatalogEntry> championCatalogEntries,
        IReadOnlyList<HeroCatalogEntry> heroCatalogEntries, TimeSpan wait, Random? random = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(wait, TimeSpan.Zero);
        _wait = wait;
        _random = random ?? new Random();
        ArgumentNullException.ThrowIfNull(configuration);
        ArgumentNullException.ThrowIfNull(championCatalogEntries);
        ArgumentNullException.ThrowIfNull(heroCatalogEntries);
        if (championCatalogEntries.Count == 0) throw new ArgumentException("Local matchmaking needs champions", nameof(championCatalogEntries));
        if (heroCatalogEntries.Count == 0) throw new ArgumentException("Local matchmaking needs heroes", nameof(heroCatalogEntries));
        _championCatalogEntries = championCatalogEntries;
        _heroCatalogEntries = heroCatalogEntries;
        _boardSpecification = configuration.GetBoardSpecification("Board01");
        if (_boardSpecification.Width * (_boardSpecification.Height / 2) < MaxHeroLevel)
            throw new ArgumentException($"Board01's near half has room for fewer than {MaxHeroLevel} champions", nameof(configuration));
    }

    protected override async Task<TournamentData> MatchmakeInternal(MatchmakingParameters parameters)
    {
        await Task.Delay(_wait, TokenSource.Token);
        return GenerateTournament(GenerateOpponents(parameters));
    }

    /// <summary>The asked number of opponents, generated one after the other.</summary>
    internal List<TournamentOpponentData> GenerateOpponents(MatchmakingParameters parameters)
    {
        var opponents = new List<TournamentOpponentData>(Math.Max(0, parameters.NumberOfOpponents));
        for (var i = 0; i < parameters.NumberOfOpponents; i++) opponents.Add(GenerateOpponent(parameters));
        return opponents;
    }

    /// <summary>Id, then user, then 8 to 19 battles.</summary>
    private TournamentOpponentData GenerateOpponent(MatchmakingParameters parameters)
    {
        var opponent = new TournamentOpponentData { Id = Guid.NewGuid().ToString("D"), User = GenerateUser() };
        int numberOfBattles = _random.Next(8, 20);
        opponent.Battles = GenerateOpponentBattles(numberOfBattles, parameters);
        return opponent;
    }

    /// <summary>"Random {name} {1000..9998}".</summary>
    private UserData GenerateUser()
    {
        string name = PlayerNames[_random.Next(0, PlayerNames.Length)];
        int number = _random.Next(1000, 9999);
        return new UserData { Name = $"Random {name} {number}" };
    }

    /// <summary>Battles numbered from 1, each army grown from the one before.</summary>
    private List<OpponentBattleData> GenerateOpponentBattles(int numberOfBattles, MatchmakingParameters parameters)
    {
        var battles = new List<OpponentBattleData>(numberOfBattles);
        OpponentBattleData? previous = null;
        for (var i = 0; i < numberOfBattles; i++)
        {
            var battle = new OpponentBattleData
            {
                NumberOfCurrentBattle = previous is null ? 1 : previous.NumberOfCurrentBattle + 1,
                Army = GenerateOpponentArmy(previous, parameters),
            };
            battles.Add(battle);
            previous = battle;
        }
        return battles;
    }

    /// <summary>The hero first, then as many champions as its army limit; no artifacts.</summary>
    private ArmyData GenerateOpponentArmy(OpponentBattleData? previousBattle, MatchmakingParameters parameters)
    {
        var hero = GenerateHero(previousBattle, parameters);
        return new ArmyData { Hero = hero, Champions = GenerateChampions(hero.ArmyLimit, parameters) };
    }

    /// <summary>
    /// The first battle's hero starts at min(tournament + 1, 6); later battles keep it and level it up once on
    /// the drawn level-up battle, drawing the next one 4 or 5 battles later, up to level 6.
    /// </summary>
    private HeroData GenerateHero(OpponentBattleData? previousBattle, MatchmakingParameters parameters)
    {
        if (previousBattle is null) return GenerateInitialHero(parameters);

        var previousHero = previousBattle.Army.Hero!;
        var hero = new HeroData { Id = previousHero.Id, Level = previousHero.Level };
        if (hero.Level <= MaxHeroLevel - 1 && previousBattle.NumberOfCurrentBattle == _heroLevelUpBattleNumber)
        {
            _heroLevelUpBattleNumber = previousBattle.NumberOfCurrentBattle + _random.Next(4, 6);
            hero.Level += 1;
        }
        return hero;
    }

    private HeroData GenerateInitialHero(MatchmakingParameters parameters)
    {
        _heroLevelUpBattleNumber = _random.Next(5, 7);
        var entry = _heroCatalogEntries[_random.Next(0, _heroCatalogEntries.Count)];
        return new HeroData { Id = entry.Id, Level = Math.Clamp(parameters.TournamentNumber + 1, 1, MaxHeroLevel) };
    }

    /// <summary>
    /// Each champion draws X, then Y on the near half (again both while an earlier champion holds that tile),
    /// then its id and a level of 1 to min(tournament, 15).
    /// </summary>
    private List<PlacedChampionData> GenerateChampions(int numberOfChampions, MatchmakingParameters parameters)
    {
        int halfHeight = _boardSpecification.Height / 2;
        int maxLevel = Math.Clamp(parameters.TournamentNumber, 1, MaxChampionLevel);
        var champions = new List<PlacedChampionData>(numberOfChampions);
        for (var i = 0; i < numberOfChampions; i++)
        {
            int x, y;
            do
            {
                x = _random.Next(0, _boardSpecification.Width);
                y = _random.Next(0, halfHeight);
            }
            while (champions.Exists(champion => champion.X == x && champion.Y == y));

            var entry = _championCatalogEntries[_random.Next(0, _championCatalogEntries.Count)];
            champions.Add(new PlacedChampionData { X = x, Y = y, Id = entry.Id, Level = _random.Next(1, maxLevel + 1) });
        }
        return champions;
    }
}
