using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>The tournament header's two opponent panels.</summary>
public sealed class OpponentPanelViewData
{
    /// <summary>Absent before the first battle.</summary>
    public TournamentPlayerViewData? PreviousOpponentViewData { get; set; }

    public TournamentPlayerViewData? OpponentViewData { get; set; }

    public BattleRewardType NextReward { get; set; }

    /// <summary>False with no previous opponent; otherwise whether that opponent lost its last battle.</summary>
    public bool PlayerWonLastBattle => PreviousOpponentViewData?.Player is { } previous && !previous.WonLastBattle;
}
