using System.Diagnostics.CodeAnalysis;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Networking.Schema;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

/// <summary>
/// The whole player to and from its stored document, and the player's snapshot for the backend. The currency and
/// chest maps are handed over as the same objects in both directions; the level maps are rebuilt in the source's
/// enumeration order. Device and application information is never stored.
/// </summary>
public static class PlayerUserMapper
{
    /// <exception cref="ArgumentNullException">No player, a missing level map or a missing list inside it.</exception>
    public static PlayerUserDocument ToPlayerUserDocument(PlayerUserData playerUserData)
    {
        ArgumentNullException.ThrowIfNull(playerUserData);
        return new PlayerUserDocument
        {
            User = UserMapper.ToUserDocument(playerUserData.User),
            Currencies = playerUserData.Currencies,
            UnlockedChampionLevels = ConvertLevels(playerUserData.UnlockedChampionLevels, CharacterLevelMapper.ToCharacterLevelDocument),
            UnlockedHeroLevels = ConvertLevels(playerUserData.UnlockedHeroLevels, CharacterLevelMapper.ToCharacterLevelDocument),
            NumberOfChestsOpened = playerUserData.NumberOfChestsOpened,
            Army = ArmyMapper.ToArmyDocument(playerUserData.Army),
            NumberOfTournamentsPlayed = playerUserData.NumberOfTournamentsPlayed,
            CurrentTournament = TournamentMapper.ToTournamentDocument(playerUserData.CurrentTournament),
            Settings = SettingsMapper.ToSettingsDocument(playerUserData.Settings),
            TutorialDone = playerUserData.TutorialDone,
        };
    }

    /// <summary>The player of a document; the level maps are new <see cref="Dictionary{TKey, TValue}"/>s, as the level helpers need.</summary>
    /// <exception cref="ArgumentNullException">No document, a missing level map ("uCL", "uHL") or a missing list inside it.</exception>
    public static PlayerUserData ToPlayerUserData(PlayerUserDocument playerUserDocument)
    {
        ArgumentNullException.ThrowIfNull(playerUserDocument);
        return new PlayerUserData
        {
            User = UserMapper.ToUserData(playerUserDocument.User)!,
            Currencies = playerUserDocument.Currencies!,
            UnlockedChampionLevels = ConvertLevels(playerUserDocument.UnlockedChampionLevels, CharacterLevelMapper.ToCharacterLevelData),
            UnlockedHeroLevels = ConvertLevels(playerUserDocument.UnlockedHeroLevels, CharacterLevelMapper.ToCharacterLevelData),
            NumberOfChestsOpened = playerUserDocument.NumberOfChestsOpened!,
            Army = ArmyMapper.ToArmyData(playerUserDocument.Army)!,
            NumberOfTournamentsPlayed = playerUserDocument.NumberOfTournamentsPlayed,
            CurrentTournament = TournamentMapper.ToTournamentData(playerUserDocument.CurrentTournament),
            Settings = SettingsMapper.ToSettingsData(playerUserDocument.Settings)!,
            TutorialDone = playerUserDocument.TutorialDone,
        };
    }

    /// <summary>
    /// The snapshot of the player's current army filed under the tournament's current battle number (after a
    /// battle and before the round advances, the battle just fought): one battle, the player's uid, name,
    /// tournament id and count, and <paramref name="schemaVersion"/>. Score, country, language, server times and
    /// ids keep the schema's defaults.
    /// </summary>
    /// <exception cref="ArgumentException">The player has no user or no running tournament.</exception>
    [return: NotNullIfNotNull(nameof(playerUserData))]
    public static TessarineSnapshotSchema? ToPlayerSnapshotSchema(PlayerUserData? playerUserData, string playerUid, bool isFinalBattle, int schemaVersion)
    {
        if (playerUserData is null) return null;
        var user = playerUserData.User ?? throw new ArgumentException("The player has no user record", nameof(playerUserData));
        var tournament = playerUserData.CurrentTournament ?? throw new ArgumentException("The player has no running tournament", nameof(playerUserData));
        return new TessarineSnapshotSchema
        {
            Uid = playerUid,
            PlayerName = user.Name,
            TournamentNumber = playerUserData.NumberOfTournamentsPlayed,
            TournamentId = tournament.Id,
            SchemaVersion = schemaVersion,
            Battles =
            [
                new BattleSchema
                {
                    BattleNumber = tournament.NumberOfCurrentBattle,
                    Army = ArmyMapper.ToArmySchema(playerUserData.Army),
                    FinalBattle = isFinalBattle,
                },
            ],
        };
    }

    /// <summary>A new map with the same keys, in the source's enumeration order, each value converted.</summary>
    /// <exception cref="ArgumentNullException">The map is missing ("source").</exception>
    private static Dictionary<string, TTarget> ConvertLevels<TSource, TTarget>(IEnumerable<KeyValuePair<string, TSource>>? source, Func<TSource, TTarget> convert)
    {
        ArgumentNullException.ThrowIfNull(source);
        var target = new Dictionary<string, TTarget>(StringComparer.Ordinal);
        foreach (var (key, value) in source) target.Add(key, convert(value));
        return target;
    }
}
