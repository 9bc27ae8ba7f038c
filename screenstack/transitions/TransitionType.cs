namespace Quenlark.ScreenStack;

public enum TransitionType
{
    /// <summary>Present, push or replace: a new state's views are loaded.</summary>
    LoadNewState = 0,
    Pop = 1,
}
