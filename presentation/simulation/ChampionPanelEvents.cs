using System.Numerics;

namespace Quenlark.Tessarine.Controllers.Simulation;

/// <param name="championId">The champion placed.</param>
/// <param name="screenPosition">The tile's centre on screen, in pixels.</param>
/// <param name="boardPosition">The tile's column and row.</param>
/// <param name="placementMode">How the player placed it.</param>
/// <param name="replacementInfo">What became of the tile's earlier champion.</param>
public delegate void ChampionPlacedEvent(string championId, Vector2 screenPosition, Vector2 boardPosition, ChampionPlacementMode placementMode,
    ChampionReplacementInfo replacementInfo);

public delegate void ChampionRemovedEvent(string championId, ChampionRemovalReason reason, ChampionPlacementMode placementMode);
