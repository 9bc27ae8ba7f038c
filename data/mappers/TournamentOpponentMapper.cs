using System.Diagnostics.CodeAnalysis;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Networking.Schema;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

/// <summary>An opponent's number of tournaments played comes only from its snapshot: a stored opponent reads back with 0.</summary>
public static class TournamentOpponentMapper
{
    [return: NotNullIfNotNull(nameof(tournamentOpponentData))]
    public static TournamentOpponentDocument? ToTournamentOpponentDocument(TournamentOpponentData? tournamentOpponentData) =>
        tournamentOpponentData is null
            ? null
            : new TournamentOpponentDocument
            {
                User = UserMapper.ToUserDocument(tournamentOpponentData.User),
                Id = tournamentOpponentData.Id,
                Battles = MappedList.Of(tournamentOpponentData.Battles, OpponentBattleMapper.ToOpponentBattleDocument),
                NumberOfEliminationBattle = tournamentOpponentData.NumberOfEliminationBattle,
            };

    [return: NotNullIfNotNull(nameof(tournamentOpponentDocument))]
    public static TournamentOpponentData? ToTournamentOpponentData(TournamentOpponentDocument? tournamentOpponentDocument) =>
        tournamentOpponentDocument is null
            ? null
            : new TournamentOpponentData
            {
                User = UserMapper.ToUserData(tournamentOpponentDocument.User)!,
                Id = tournamentOpponentDocument.Id,
                Battles = MappedList.Of(tournamentOpponentDocument.Battles, OpponentBattleMapper.ToOpponentBattleData),
                NumberOfEliminationBattle = tournamentOpponentDocument.NumberOfEliminationBattle,
            };

    /// <summary>An opponent from a fetched snapshot: its uid as id, its name, its battles in order and its tournament number; alive (elimination battle 0).</summary>
    [return: NotNullIfNotNull(nameof(snapshotSchema))]
    public static TournamentOpponentData? ToTournamentOpponentData(TessarineSnapshotSchema? snapshotSchema) =>
        snapshotSchema is null
            ? null
            : new TournamentOpponentData
            {
                Id = snapshotSchema.Uid,
                User = new UserData { Name = snapshotSchema.PlayerName },
                Battles = MappedList.Of(snapshotSchema.Battles, OpponentBattleMapper.ToOpponentBattleData),
                NumberOfTournamentsPlayed = snapshotSchema.TournamentNumber,
            };
}
