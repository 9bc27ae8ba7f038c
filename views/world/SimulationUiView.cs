using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.World;

/// <summary>The root of the battle's overlay canvas.</summary>
public sealed class SimulationUiView : Component
{
    private Canvas? _screenCanvas;

    public Canvas Canvas => _screenCanvas ??= GetComponent<Canvas>()
        ?? throw new InvalidOperationException("The battle overlay has no canvas");
}
