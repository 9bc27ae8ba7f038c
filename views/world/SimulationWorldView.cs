/*
 * Gathers the battle scene's camera, frame clock and board guidelines so that other code reaches
 * them from one root component.
 */
using Engine.Scene;
using Quenlark.Tessarine.Views.Board;

namespace Quenlark.Tessarine.Views.World;

/// <summary>The root of the battle scene.</summary>
public sealed class SimulationWorldView : Component
{
    public CameraWorldView CameraWorldView { get; set; } = null!;

    public CameraAspectRatio CameraAspectRatio { get; set; } = null!;

    public SimulationUpdaterComponent SimulationUpdater { get; set; } = null!;

    public BoardGuidelinesComponent? BoardGuidelines { get; set; }

    /// <summary>
    /// Switches the whole guidelines object; without guidelines it does nothing.
    /// </summary>
    public void SetBoardGuidelinesVisible(bool visible) => BoardGuidelines?.SceneObject.SetActive(visible);
}
