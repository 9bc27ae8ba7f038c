using Engine.Rendering3D;

namespace Engine.Loop;

public sealed partial class EngineLoop
{
    /// <summary>The 3D renderers enabled on active objects, in the order they were enabled.</summary>
    internal List<Renderer> EnabledRenderers { get; } = [];
}
