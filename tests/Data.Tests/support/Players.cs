/*
 * Builds small player, opponent and tournament records for tests to adjust; each call creates new
 * objects and collections, so changing one record leaves the others alone.
 */
using Quenlark.Tessarine.Data;

namespace Data.Tests.Support;

/// <summary>Player records as the repository builds them: every part set, the level maps mutable.</summary>
public static class Players
{
    /// <summary>
    /// Without a hero the army is still there but its Hero is null, and no tournament is set.
    /// </summary>
    public static PlayerUserData New(HeroData? hero = null) => new()
    {
        User = new UserData { Name = "Player" },
        Currencies = new Dictionary<string, int> { ["SoftCurrency"] = 100 },
        UnlockedChampionLevels = new Dictionary<string, CharacterLevelData>(),
        UnlockedHeroLevels = new Dictionary<string, CharacterLevelData>(),
        NumberOfChestsOpened = [],
        Army = new ArmyData { Hero = hero },
        Device = new DeviceData(),
        Application = new ApplicationData(),
        Settings = new SettingsData(),
    };

    /// <summary>
    /// Position decides both battle number and hero level: the heroes "Ana", "Bo" give battle 1
    /// with Ana at level 1 and battle 2 with Bo at level 2.
    /// </summary>
    public static TournamentOpponentData Opponent(string id, params string[] heroPerBattle) => new()
    {
        Id = id,
        User = new UserData { Name = id },
        Battles = heroPerBattle
            .Select((hero, i) => new OpponentBattleData { NumberOfCurrentBattle = i + 1, Army = new ArmyData { Hero = new HeroData { Id = hero, Level = i + 1 } } })
            .ToList(),
    };

    /// <summary>
    /// The current opponent is the same instance as the first list entry, or null when no opponents
    /// are passed.
    /// </summary>
    public static TournamentData Tournament(params TournamentOpponentData[] opponents) => new()
    {
        Id = "t",
        NumberOfCurrentBattle = 1,
        Opponents = [.. opponents],
        CurrentOpponent = opponents.FirstOrDefault(),
        Battles = [],
        ChosenRewards = [],
    };
}
