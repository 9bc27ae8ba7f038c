using Engine.Rendering;

namespace Engine.Loop;

public sealed partial class EngineLoop
{
    /// <summary>This engine's screen size and safe area.</summary>
    public Display Display { get; } = new();

    /// <summary>The enabled cameras of active objects, in the order they were enabled.</summary>
    internal List<Camera> EnabledCameras { get; } = [];
}
