namespace Engine.Loop;

public sealed partial class EngineLoop
{
    /// <summary>
    /// The frames a second the game asks for; 0 or below leaves the pace to whoever drives the frames. The window
    /// follows it from its next frame; headless, frames run as fast as they are called.
    /// </summary>
    public int TargetFrameRate { get; set; }
}
