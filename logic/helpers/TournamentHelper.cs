namespace Quenlark.Tessarine.Logic.Helpers;

public static class TournamentHelper
{
    /// <summary>
    /// The damage the loser's hero takes: the battle number times (the winner hero's level plus the summed levels
    /// of the winner's champions still standing).
    /// </summary>
    public static int GetHeroBattleDamage(int winnerHeroLevel, int aliveChampionsLevelSum, int numberOfCurrentBattle) =>
        numberOfCurrentBattle * (winnerHeroLevel + aliveChampionsLevelSum);
}
