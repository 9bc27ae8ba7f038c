namespace Quenlark.Tessarine.Data;

/// <summary>
/// The whole state of the local player; one instance per run, changed in place. A new record holds none of
/// its parts: the player repository fills every one of them.
/// </summary>
public sealed class PlayerUserData
{
    public UserData User { get; set; } = null!;

    /// <summary>Balance of every currency by currency id.</summary>
    public Dictionary<string, int> Currencies { get; set; } = null!;

    /// <summary>Level of every champion known to the player, by id; the level helpers need a <see cref="Dictionary{TKey, TValue}"/> here.</summary>
    public IReadOnlyDictionary<string, CharacterLevelData> UnlockedChampionLevels { get; set; } = null!;

    /// <summary>Level of every hero known to the player, by id; the level helpers need a <see cref="Dictionary{TKey, TValue}"/> here.</summary>
    public IReadOnlyDictionary<string, CharacterLevelData> UnlockedHeroLevels { get; set; } = null!;

    /// <summary>How many chests of each chest id the player has opened.</summary>
    public Dictionary<string, int> NumberOfChestsOpened { get; set; } = null!;

    public ArmyData Army { get; set; } = null!;

    /// <summary>The running tournament; null when none runs.</summary>
    public TournamentData? CurrentTournament { get; set; }

    /// <summary>Tournaments the player has started.</summary>
    public int NumberOfTournamentsPlayed { get; set; }

    /// <summary>Filled at every start-up; never stored.</summary>
    public DeviceData Device { get; set; } = null!;

    /// <summary>Filled at every start-up; never stored.</summary>
    public ApplicationData Application { get; set; } = null!;

    public SettingsData Settings { get; set; } = null!;

    public bool TutorialDone { get; set; }

    /// <summary>True when the army's hero has no health left (ratio at most 0).</summary>
    /// <exception cref="InvalidOperationException">The army or its hero is not set.</exception>
    public bool IsEliminated =>
        (Army?.Hero ?? throw new InvalidOperationException("The player's army has no hero")).HealthRatio <= 0f;
}
