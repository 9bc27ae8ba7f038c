using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>The running simulation as the board editor changes it: champions of the player's team created and removed on tiles.</summary>
public interface IChampionPanelControllerDelegate : IBoardTileProvider
{
    /// <summary>Creates the player's champion on the tile; returns its entity id.</summary>
    /// <exception cref="ArgumentException">The tile is occupied.</exception>
    int CreatePlayerChampion(int boardPositionX, int boardPositionY, string championId, int level);

    /// <summary>The id of the champion on the tile; null for an empty tile.</summary>
    string? GetChampionIdAtTile(int boardPositionX, int boardPositionY);

    ChampionSpecification GetChampionSpecificationAtTile(int boardPositionX, int boardPositionY);

    /// <exception cref="ArgumentException">The tile is empty.</exception>
    void DestroyChampionAtTile(int boardPositionX, int boardPositionY);
}
