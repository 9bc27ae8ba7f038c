using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Extensions;

/// <summary>
/// Reads and changes the player record in place; nothing here saves it. A character is unknown when its id is not
/// in the level map (the level readers give -1), unlocked when it is, and obtained when its level is above 0.
/// </summary>
public static class PlayerUserDataExtensions
{
    /// <exception cref="ArgumentException">The player has no balance of that currency.</exception>
    public static int GetCurrencyBalance(this PlayerUserData player, string currencyId)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(currencyId);
        return player.Currencies.TryGetValue(currencyId, out var balance)
            ? balance
            : throw new ArgumentException("Unable to find balance for currency: " + currencyId);
    }

    public static bool IsChampionUnlocked(this PlayerUserData player, string championId) =>
        player.UnlockedChampionLevels.ContainsKey(championId);

    public static CharacterLevelData? GetChampionLevelData(this PlayerUserData player, string championId) =>
        player.UnlockedChampionLevels.GetValueOrDefault(championId);

    /// <summary>The champion's level; -1 when it is not unlocked.</summary>
    public static int GetChampionLevel(this PlayerUserData player, string championId) =>
        player.GetChampionLevelData(championId)?.Level ?? -1;

    public static bool IsChampionObtained(this PlayerUserData player, string championId) =>
        player.GetChampionLevel(championId) > 0;

    /// <summary>Whether some champion is above level 1.</summary>
    public static bool HasPlayerUpgradedChampion(this PlayerUserData player) =>
        player.UnlockedChampionLevels.Values.Any(level => level.Level > 1);

    /// <summary>Sets the champion to level 1 and stamps when it was obtained.</summary>
    public static void ObtainChampion(this PlayerUserData player, string championId) =>
        SetCharacterLevel(player.UnlockedChampionLevels, championId, 1);

    /// <summary>One level up; an unknown champion becomes unlocked at level 0.</summary>
    public static void UpgradeChampion(this PlayerUserData player, string championId) =>
        SetCharacterLevel(player.UnlockedChampionLevels, championId, player.GetChampionLevel(championId) + 1);

    public static void SetChampionLevel(this PlayerUserData player, string championId, int level) =>
        SetCharacterLevel(player.UnlockedChampionLevels, championId, level);

    public static bool IsHeroUnlocked(this PlayerUserData player, string heroId) =>
        player.UnlockedHeroLevels.ContainsKey(heroId);

    public static CharacterLevelData? GetHeroLevelData(this PlayerUserData player, string heroId) =>
        player.UnlockedHeroLevels.GetValueOrDefault(heroId);

    /// <summary>The hero's level; -1 when it is not unlocked.</summary>
    public static int GetHeroLevel(this PlayerUserData player, string heroId) =>
        player.GetHeroLevelData(heroId)?.Level ?? -1;

    public static bool IsHeroObtained(this PlayerUserData player, string heroId) =>
        player.GetHeroLevel(heroId) > 0;

    /// <summary>Sets the hero to level 1 and stamps when it was obtained.</summary>
    public static void ObtainHero(this PlayerUserData player, string heroId) =>
        SetCharacterLevel(player.UnlockedHeroLevels, heroId, 1);

    /// <summary>One level up; an unknown hero becomes unlocked at level 0.</summary>
    public static void UpgradeHero(this PlayerUserData player, string heroId) =>
        SetCharacterLevel(player.UnlockedHeroLevels, heroId, player.GetHeroLevel(heroId) + 1);

    public static void SetHeroLevel(this PlayerUserData player, string heroId, int level) =>
        SetCharacterLevel(player.UnlockedHeroLevels, heroId, level);

    /// <summary>The army size the hero allows: its level, -1 when it is not unlocked.</summary>
    public static int GetArmySize(this PlayerUserData player, string heroId) => player.GetHeroLevel(heroId);

    /// <summary>True when the player is eliminated, has no tournament, or the tournament has no next opponent, tested in this order.</summary>
    /// <exception cref="InvalidOperationException">The army has no hero.</exception>
    public static bool IsTournamentFinished(this PlayerUserData player) =>
        player.IsEliminated || player.CurrentTournament is null || player.CurrentTournament.CurrentOpponent is null;

    /// <summary>
    /// Sets the maximum health of the army's hero and, while a tournament runs, of the hero of the previous army and
    /// of every stored battle army of every opponent (opponents and battles in list order). Maximum health is never
    /// stored, so every hero a reloaded tournament shows needs it again. Without an army hero nothing changes.
    /// </summary>
    /// <exception cref="InvalidOperationException">An opponent's battle army has no hero.</exception>
    public static void SetAllHeroMaxHealths(this PlayerUserData player, ILogicConfiguration configurations)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(configurations);
        if (player.Army?.Hero is not { } hero) return;
        hero.SetHeroMaxHealth(configurations);
        if (player.CurrentTournament is not { } tournament) return;
        tournament.PreviousPlayerArmy?.Hero?.SetHeroMaxHealth(configurations);
        foreach (var opponent in tournament.Opponents)
        {
            foreach (var battle in opponent.Battles)
            {
                var opponentHero = battle.Army?.Hero ?? throw new InvalidOperationException(
                    $"Opponent '{opponent.Id}' has no hero in its army for battle {battle.NumberOfCurrentBattle}");
                opponentHero.SetHeroMaxHealth(configurations);
            }
        }
    }

    /// <summary>The count of the first army artifact with that id (ordinal); 0 when there is none.</summary>
    public static int GetArtifactCount(this PlayerUserData player, string artifactId)
    {
        foreach (var artifact in player.Army.Artifacts)
        {
            if (string.Equals(artifact.Id, artifactId, StringComparison.Ordinal)) return artifact.Count;
        }
        return 0;
    }

    public static int GetTotalNumberOfChestsOpened(this PlayerUserData player) => player.NumberOfChestsOpened.Values.Sum();

    /// <summary>
    /// Every level change goes through here: the entry (a new one at level 0 when absent) takes the level, and a level
    /// of exactly 1 stamps the current UTC time as the moment obtained, replacing an earlier one. No bound applies.
    /// </summary>
    /// <exception cref="InvalidDataException">The map is not the mutable dictionary the records keep; nothing changes.</exception>
    internal static void SetCharacterLevel(IReadOnlyDictionary<string, CharacterLevelData> unlockedLevels, string characterId, int level)
    {
        if (unlockedLevels is not Dictionary<string, CharacterLevelData> levels)
            throw new InvalidDataException("Unlocked character levels are not in appropriate format");
        ArgumentNullException.ThrowIfNull(characterId);
        if (!levels.TryGetValue(characterId, out var entry)) entry = new CharacterLevelData();
        entry.Level = level;
        if (level == 1) entry.ObtainedAt = DateTime.UtcNow;
        levels[characterId] = entry;
    }
}
