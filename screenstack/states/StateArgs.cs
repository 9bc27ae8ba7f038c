namespace Quenlark.ScreenStack;

/// <summary>The base of every screen's argument record.</summary>
public class StateArgs
{
    /// <summary>A hint offered to loaders; the game's loader does not read it.</summary>
    public bool PreloadOnTransition { get; set; } = true;
}
