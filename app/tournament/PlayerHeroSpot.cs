using Engine.Scene;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// Where the Tournament screen's look (the Tournament screen and the replay viewer) shows the player's hero figure:
/// on the ground under its hero spot, turned as on its podium. Only the figure stands there: its attacks still start
/// from the spot's own point, which the camera never moves.
/// </summary>
internal static class PlayerHeroSpot
{
    /// <summary>The world view's hero anchor moved under the spot; the arena's own anchor while the screen has no canvas to place it through.</summary>
    public static Transform Place(TournamentStateUiView ui, TournamentStateWorldView world, SimulationController simulation)
    {
        var podium = simulation.GetPlayerHeroTransform();
        var anchor = world.PlayerHeroAnchor.Transform;
        if (ui.Canvas is not { } canvas || !GroundUnderElement.Place(anchor, ui.PlayerHeroTransform, canvas, simulation.WorldCamera)) return podium;
        anchor.Rotation = podium.Rotation;
        return anchor;
    }
}
