using Engine.Loop;

namespace Engine.Rendering;

/// <summary>PNG captures of the screen, taken by the window at the end of the current frame's drawing.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Asks for the current frame to be written to <paramref name="path"/> (relative paths from the working folder;
    /// folders are created). Without a window nothing is drawn, so nothing is written and the engine log warns.
    /// </summary>
    public static void CaptureScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        EngineLoop.Current.Rendering.PendingScreenshots.Enqueue(Path.GetFullPath(path));
    }
}
