namespace Quenlark.Tessarine.Logic.Replays;

public enum ReplayTeam
{
    /// <summary>The player.</summary>
    TeamA = 0,

    /// <summary>The opponent.</summary>
    TeamB = 1,
}
