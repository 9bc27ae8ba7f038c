using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic;

/// <summary>One side of a battle as the screens show it.</summary>
public static class TournamentPlayerProvider
{
    /// <summary>The player, with its own army object (not a copy) and its device id.</summary>
    public static TournamentPlayerData GetPlayer(PlayerUserData playerUserData)
    {
        ArgumentNullException.ThrowIfNull(playerUserData);
        return new TournamentPlayerData
        {
            IsCurrentPlayer = true,
            Id = playerUserData.Device?.Uid,
            PlayerName = playerUserData.User?.Name,
            Army = playerUserData.Army,
        };
    }

    /// <summary>A side without an id.</summary>
    public static TournamentPlayerData GetPlayer(ArmyData playerArmy, string? playerName, bool isCurrentPlayer) =>
        new() { IsCurrentPlayer = isCurrentPlayer, PlayerName = playerName, Army = playerArmy };

    /// <summary>An opponent fighting with <paramref name="playerArmy"/>.</summary>
    public static TournamentPlayerData GetPlayer(ArmyData playerArmy, TournamentOpponentData opponent)
    {
        ArgumentNullException.ThrowIfNull(opponent);
        return new TournamentPlayerData
        {
            IsCurrentPlayer = false,
            Id = opponent.Id,
            PlayerName = opponent.User?.Name,
            Army = playerArmy,
        };
    }
}
