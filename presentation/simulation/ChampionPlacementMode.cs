namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>How the player asked for a champion to be placed or removed.</summary>
public enum ChampionPlacementMode
{
    Drag = 0,
    DoubleClick = 1,
    UseButton = 2,
    Click = 3,
}
