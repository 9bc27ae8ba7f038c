namespace Quenlark.Common;

/// <summary>Which way up the screen is; the desktop window is portrait when it is taller than wide.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}
