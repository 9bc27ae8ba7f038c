/*
 * Builds the tournament, opponent, army and player records that the tournament tests start from.
 * NewTournament takes opponents made by Opponent, which in turn calls Army for each stored battle,
 * and Player can carry the finished tournament. NewTournament leaves the current and previous
 * opponent unset, so a test that depends on either assigns it afterwards.
 */
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;

namespace Logic.Tests.Support;

/// <summary>Small tournament records: opponents with one stored army per battle, heroes at a given health.</summary>
public static class Tournaments
{
    /// <summary>
    /// Battles are numbered from 1, so 3 stored battles give 1, 2 and 3, and 0 gives none. Army
    /// runs once per battle, so each has its own hero, and changing one battle's health leaves the
    /// others alone. Health comes before hero level here but after it in Army; name the arguments,
    /// because an int passed by position converts silently to the health ratio.
    /// </summary>
    public static TournamentOpponentData Opponent(string id, int storedBattles, float healthRatio = 1f, int heroLevel = 1, params int[] championLevels) =>
        new()
        {
            Id = id,
            User = new UserData { Name = "name of " + id },
            Battles = Enumerable.Range(1, storedBattles)
                .Select(number => new OpponentBattleData { NumberOfCurrentBattle = number, Army = Army(heroLevel, healthRatio, championLevels) })
                .ToList(),
        };

    /// <summary>
    /// Champions stand side by side in row 0: levels 2 and 5 give "c0" at X 0 with level 2 and "c1"
    /// at X 1 with level 5. No levels give an army of a hero alone.
    /// </summary>
    public static ArmyData Army(int heroLevel, float healthRatio, params int[] championLevels) =>
        new()
        {
            Hero = new HeroData { Id = "hero", Level = heroLevel, HealthRatio = healthRatio, MaxHealth = 100f },
            Champions = championLevels.Select((level, i) => new PlacedChampionData { X = i, Y = 0, Id = "c" + i, Level = level }).ToList(),
        };

    /// <summary>The heroes catalogue holding the hero of <see cref="Army"/>, so that a stored army of it can be played.</summary>
    public static HeroesCatalog Heroes() => new(new HeroCatalogEntry { Id = "hero" });

    /// <summary>A champions catalogue holding the champions of <see cref="Army"/> ("c0" to "c7").</summary>
    public static ChampionsCatalog Champions() =>
        new([.. Enumerable.Range(0, 8).Select(i => new ChampionCatalogEntry { Id = "c" + i })]);

    /// <summary>
    /// The list is new but holds the very objects passed in, so a test can compare a drawn opponent
    /// by reference or change one after the tournament is built.
    /// </summary>
    public static TournamentData NewTournament(int currentBattle, params TournamentOpponentData[] opponents) =>
        new()
        {
            Id = "t",
            NumberOfCurrentBattle = currentBattle,
            BoardId = "Board01",
            Opponents = [.. opponents],
            Battles = [],
            ChosenRewards = [],
        };

    /// <summary>
    /// The player's army is a level 2 hero with "c0" at level 1 and "c1" at level 2. A null
    /// tournament stands for a player who is in none.
    /// </summary>
    public static PlayerUserData Player(TournamentData? tournament, float healthRatio = 1f) =>
        new()
        {
            User = new UserData { Name = "me" },
            Device = new DeviceData { Uid = "device" },
            Army = Army(2, healthRatio, 1, 2),
            CurrentTournament = tournament,
            Currencies = new Dictionary<string, int> { ["coins"] = 10 },
            UnlockedChampionLevels = new Dictionary<string, CharacterLevelData>(),
            UnlockedHeroLevels = new Dictionary<string, CharacterLevelData>(),
            NumberOfChestsOpened = new Dictionary<string, int>(),
            Settings = new SettingsData(),
            Application = new ApplicationData(),
        };
}
