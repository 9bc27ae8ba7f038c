using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Tournament;

/// <summary>Writes the player record to storage at once (the player repository).</summary>
public interface IPlayerSaver
{
    void SavePlayer(PlayerUserData player);
}
