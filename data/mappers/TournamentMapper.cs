using System.Diagnostics.CodeAnalysis;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

/// <summary>The current and previous opponents are stored as ids and restored as references into the new opponent list.</summary>
public static class TournamentMapper
{
    [return: NotNullIfNotNull(nameof(tournamentData))]
    public static TournamentDocument? ToTournamentDocument(TournamentData? tournamentData) =>
        tournamentData is null
            ? null
            : new TournamentDocument
            {
                TournamentId = tournamentData.Id,
                BoardId = tournamentData.BoardId,
                NumberOfCurrentBattle = tournamentData.NumberOfCurrentBattle,
                Opponents = MappedList.Of(tournamentData.Opponents, TournamentOpponentMapper.ToTournamentOpponentDocument),
                CurrentOpponentId = tournamentData.CurrentOpponent?.Id,
                PreviousOpponentId = tournamentData.PreviousOpponent?.Id,
                PreviousPlayerArmy = ArmyMapper.ToArmyDocument(tournamentData.PreviousPlayerArmy),
                TournamentStep = TournamentStepMapper.ToStorageTournamentStep(tournamentData.Step),
                Battles = MappedList.Of(tournamentData.Battles, BattleMapper.ToBattleDocument),
                ChosenRewards = MappedList.Of(tournamentData.ChosenRewards, ChosenRewardMapper.ToChosenRewardDocument),
            };

    /// <summary>The current and previous opponents become the first opponent of the list with the stored id, or none.</summary>
    [return: NotNullIfNotNull(nameof(tournamentDocument))]
    public static TournamentData? ToTournamentData(TournamentDocument? tournamentDocument)
    {
        if (tournamentDocument is null) return null;
        var tournament = new TournamentData
        {
            Id = tournamentDocument.TournamentId,
            BoardId = tournamentDocument.BoardId,
            NumberOfCurrentBattle = tournamentDocument.NumberOfCurrentBattle,
            Opponents = MappedList.Of(tournamentDocument.Opponents, TournamentOpponentMapper.ToTournamentOpponentData),
            PreviousPlayerArmy = ArmyMapper.ToArmyData(tournamentDocument.PreviousPlayerArmy),
            Step = TournamentStepMapper.ToTournamentStep(tournamentDocument.TournamentStep),
            Battles = MappedList.Of(tournamentDocument.Battles, BattleMapper.ToBattleData),
            ChosenRewards = MappedList.Of(tournamentDocument.ChosenRewards, ChosenRewardMapper.ToChosenRewardData),
        };
        tournament.CurrentOpponent = tournament.GetOpponentById(tournamentDocument.CurrentOpponentId);
        tournament.PreviousOpponent = tournament.GetOpponentById(tournamentDocument.PreviousOpponentId);
        return tournament;
    }
}
