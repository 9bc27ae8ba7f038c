/*
 * Builds player, opponent and tournament records in memory for tests. A test starts from New and
 * chains the With methods, which write into the maps of the player they are given and return that
 * player, so a shared player carries changes from one use to the next. Opponent and Tournament fit
 * together the same way: the opponents built by the first are passed to the second.
 */
using Quenlark.Tessarine.Data;

namespace Tessarine.Testing;

/// <summary>Player records as the repository builds them: every part set, the maps mutable.</summary>
public static class Players
{
    /// <summary>
    /// The two unlocked-level maps must stay Dictionary instances, because WithChampion and
    /// WithHero cast them back to that type to write. Without a hero the army's Hero is null.
    /// </summary>
    public static PlayerUserData New(HeroData? hero = null) => new()
    {
        User = new UserData { Name = "Player" },
        Currencies = [],
        UnlockedChampionLevels = new Dictionary<string, CharacterLevelData>(),
        UnlockedHeroLevels = new Dictionary<string, CharacterLevelData>(),
        NumberOfChestsOpened = [],
        Army = new ArmyData { Hero = hero },
        Device = new DeviceData(),
        Application = new ApplicationData(),
        Settings = new SettingsData(),
    };

    /// <summary>
    /// Sets the balance rather than adding to it: 50 and then 20 for one currency leaves 20.
    /// </summary>
    public static PlayerUserData WithBalance(this PlayerUserData player, string currencyId, int balance)
    {
        player.Currencies[currencyId] = balance;
        return player;
    }

    /// <summary>
    /// Without a date, level 2 counts as obtained at the Unix epoch and level 0 gets null; a date
    /// passed in is kept even at level 0.
    /// </summary>
    public static PlayerUserData WithChampion(this PlayerUserData player, string championId, int level, DateTime? obtainedAt = null)
    {
        ((Dictionary<string, CharacterLevelData>)player.UnlockedChampionLevels)[championId] =
            new CharacterLevelData { Level = level, ObtainedAt = obtainedAt ?? (level > 0 ? DateTime.UnixEpoch : null) };
        return player;
    }

    /// <summary>
    /// Changes the unlocked heroes but not the army, whose hero is chosen in New.
    /// </summary>
    public static PlayerUserData WithHero(this PlayerUserData player, string heroId, int level)
    {
        ((Dictionary<string, CharacterLevelData>)player.UnlockedHeroLevels)[heroId] =
            new CharacterLevelData { Level = level, ObtainedAt = level > 0 ? DateTime.UnixEpoch : null };
        return player;
    }

    /// <summary>An opponent who fields one army per battle, led by the given heroes at levels 1, 2, 3 ...</summary>
    public static TournamentOpponentData Opponent(string id, params string[] heroPerBattle) => new()
    {
        Id = id,
        User = new UserData { Name = id },
        Battles = heroPerBattle
            .Select((hero, i) => new OpponentBattleData { NumberOfCurrentBattle = i + 1, Army = new ArmyData { Hero = new HeroData { Id = hero, Level = i + 1 } } })
            .ToList(),
    };

    /// <summary>A tournament at its first battle against the first of <paramref name="opponents"/>.</summary>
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
