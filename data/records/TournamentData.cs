namespace Quenlark.Tessarine.Data;

/// <summary>
/// The running tournament. <see cref="CurrentOpponent"/> and <see cref="PreviousOpponent"/> point at elements
/// of <see cref="Opponents"/>, never at copies.
/// </summary>
public sealed class TournamentData
{
    /// <summary>A new tournament's id is a fresh GUID in its hyphenated text form.</summary>
    public string? Id { get; set; }

    /// <summary>The battle about to be fought, counting from 1.</summary>
    public int NumberOfCurrentBattle { get; set; }

    public string? BoardId { get; set; }

    public List<TournamentOpponentData> Opponents { get; set; } = null!;

    /// <summary>The opponent of the next battle; null when there is none.</summary>
    public TournamentOpponentData? CurrentOpponent { get; set; }

    /// <summary>The opponent of the last battle, or null.</summary>
    public TournamentOpponentData? PreviousOpponent { get; set; }

    /// <summary>A deep copy of the player's army taken when the round advanced; null before that.</summary>
    public ArmyData? PreviousPlayerArmy { get; set; }

    public TournamentStep Step { get; set; }

    /// <summary>The player's battles in this tournament, in order.</summary>
    public List<BattleData> Battles { get; set; } = null!;

    /// <summary>The rewards the player chose after battles, in order.</summary>
    public List<ChosenRewardData> ChosenRewards { get; set; } = null!;
}
