using Engine.UI.Immediate;

namespace Engine.Loop;

public sealed partial class EngineLoop
{
    private ImmediateGui? _immediateGui;

    /// <summary>This engine's immediate-mode GUI pass (developer overlays).</summary>
    public ImmediateGui ImmediateGui => _immediateGui ??= new ImmediateGui(this);
}
