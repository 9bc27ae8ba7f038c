using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The leaderboard screen's rules: the end of the tournament, the chest after a round, the step it leaves.</summary>
public sealed class TournamentLeaderboardStateModel
{
    private readonly PlayerUserData _currentPlayer;
    private readonly BattleRewardList _battleRewardList;

    /// <summary>While the tutorial runs, the tutorial's reward list of the army's hero stands in for <paramref name="battleRewardList"/>.</summary>
    /// <exception cref="KeyNotFoundException">The tutorial runs and no tutorial configuration is for the army's hero.</exception>
    public TournamentLeaderboardStateModel(
        PlayerUserData currentPlayer, bool isPopup, BattleRewardList battleRewardList, TutorialConfigurations tutorialConfigurations)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(battleRewardList);
        ArgumentNullException.ThrowIfNull(tutorialConfigurations);
        _currentPlayer = currentPlayer;
        IsPopup = isPopup;
        _battleRewardList = currentPlayer.TutorialDone
            ? battleRewardList
            : tutorialConfigurations.GetBattleRewardList(
                currentPlayer.Army?.Hero?.Id ?? throw new InvalidOperationException("The player's army has no hero"));
    }

    public bool IsPopup { get; }

    public bool IsTournamentFinished => _currentPlayer.IsTournamentFinished();

    /// <summary>The opponents and the player.</summary>
    public int NumberOfTournamentPlayers => Tournament.Opponents.Count + 1;

    /// <summary>Whether the round just played ends in a chest: the battle number has already moved on to the next round.</summary>
    public bool ShouldGoToChestState() =>
        _battleRewardList.GetRewardTypeForRound(Tournament.NumberOfCurrentBattle - 1) == BattleRewardType.Chest;

    /// <summary>In memory only; <see cref="SavePlayer"/> stores it.</summary>
    public void SetTournamentStep(TournamentStep step) => Tournament.Step = step;

    /// <summary>Stores the player at once.</summary>
    public void SavePlayer() => new PlayerRepository().SavePlayer(_currentPlayer);

    private TournamentData Tournament =>
        _currentPlayer.CurrentTournament ?? throw new InvalidOperationException("The player has no current tournament");
}
