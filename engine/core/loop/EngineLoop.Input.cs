using Engine.Input;

namespace Engine.Loop;

public sealed partial class EngineLoop
{
    private InputState? _input;

    /// <summary>This engine's pointer, keys and typed text for the current frame.</summary>
    public InputState Input => _input ??= new InputState(this);
}
