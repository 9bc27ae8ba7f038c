using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;

namespace Quenlark.Tessarine.Logic.Economy;

public static class ChampionCounter
{
    /// <summary>How many of the ids name a champion the player has obtained (level above 0); repeated ids count each time.</summary>
    public static int GetNumberOfObtainedChampions(IEnumerable<string> allChampionIds, PlayerUserData player)
    {
        ArgumentNullException.ThrowIfNull(allChampionIds);
        ArgumentNullException.ThrowIfNull(player);
        return allChampionIds.Count(player.IsChampionObtained);
    }
}
