using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Logic.Simulation;

/// <summary>One board tile as board editing sees it; <see cref="ChampionId"/> is null on an empty tile.</summary>
public readonly record struct TileInfo(string? ChampionId, int BoardPositionX, int BoardPositionY, TileSide TileSide)
{
    public bool IsEmpty => ChampionId is null;
}
