namespace Quenlark.ScreenStack;

public enum ScreenType
{
    /// <summary>Hides every state below it.</summary>
    Fullscreen = 0,

    /// <summary>Lets the states below show through.</summary>
    Popup = 1,
}
