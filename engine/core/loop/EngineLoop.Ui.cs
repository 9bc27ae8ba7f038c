using Engine.UI;

namespace Engine.Loop;

public sealed partial class EngineLoop
{
    private UiSystem? _ui;

    /// <summary>This engine's canvases and UI passes.</summary>
    public UiSystem Ui => _ui ??= new UiSystem(this);
}
