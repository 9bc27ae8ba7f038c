using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>What the tournament screen's header shows.</summary>
public sealed class TournamentHeaderModel
{
    /// <summary>Set by the tournament screen; the header does not read it.</summary>
    public TournamentPlayerData? Player { get; set; }

    public TournamentPlayerData? CurrentOpponent { get; set; }

    /// <summary>None before the second battle.</summary>
    public TournamentPlayerData? PreviousOpponent { get; set; }

    /// <summary>The reward type of the coming round.</summary>
    public BattleRewardType NextRewardType { get; set; }
}
