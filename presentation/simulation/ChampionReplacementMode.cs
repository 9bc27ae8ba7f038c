namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>What a placement does with a champion already standing on the tile.</summary>
public enum ChampionReplacementMode
{
    /// <summary>Leaves it; only for a tile known to be empty.</summary>
    None = 0,

    /// <summary>Swaps it onto the tile the dragged champion was lifted from.</summary>
    Replace = 1,

    /// <summary>Sends it back to the bench.</summary>
    Remove = 2,
}
