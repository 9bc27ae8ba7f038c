using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>Uploads the player's snapshot of the battle just fought.</summary>
public interface IPlayerBattleSender
{
    /// <summary>Starts the upload and returns at once; nothing waits for or depends on its outcome.</summary>
    void SendPlayerBattle(PlayerUserData playerUserData);
}
