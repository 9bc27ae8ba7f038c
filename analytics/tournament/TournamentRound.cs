using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Economy;

namespace Quenlark.Tessarine.Analytics;

/// <summary>What the Tournament screen's events are reported with, read when an event happens.</summary>
public interface ITournamentRound
{
    /// <summary>The current player.</summary>
    PlayerUserData Player { get; }

    /// <summary>The player's side of the round (its army is the board being edited).</summary>
    TournamentPlayerData? RoundPlayer { get; }

    TournamentPlayerData? Enemy { get; }

    /// <summary>The champions the player owns, on the board or not.</summary>
    int NumberOfObtainedChampions { get; }

    ILogicConfiguration? LogicConfiguration { get; }

    /// <summary>The battle rewards offered after the last round.</summary>
    IReadOnlyList<Reward?> OfferedRewards { get; }

    /// <summary>The offered reward behind the chosen view's reward id.</summary>
    Reward? GetRewardData(string rewardId);
}
