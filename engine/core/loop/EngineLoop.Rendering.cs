using Engine.Rendering;

namespace Engine.Loop;

public sealed partial class EngineLoop
{
    private RenderPipeline? _rendering;

    /// <summary>This engine's render list and its 3D hook.</summary>
    public RenderPipeline Rendering => _rendering ??= new RenderPipeline(this);
}
