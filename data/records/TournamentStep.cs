namespace Quenlark.Tessarine.Data;

/// <summary>Where the player stands in a tournament round.</summary>
public enum TournamentStep
{
    PreBattle = 0,
    Battle = 1,
    PostBattle = 2,
    BattleReward = 3,
    ChestReward = 4,
    TournamentReward = 5,
    Finish = 6,
}
