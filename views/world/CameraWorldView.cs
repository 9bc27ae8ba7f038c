/*
 * Holds the scene's camera reference, which SimulationWorldView exposes through its own property.
 */
using Engine.Rendering;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.World;

public sealed class CameraWorldView : Component
{
    public Camera WorldCamera { get; set; } = null!;
}
