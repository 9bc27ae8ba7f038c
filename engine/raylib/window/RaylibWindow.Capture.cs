using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

public sealed partial class RaylibWindow
{
    /// <summary>Runs one more frame and writes what it drew to a PNG file (folders are created).</summary>
    public void SaveScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var written = false;
        _afterDraw.Add(() =>
        {
            var image = RL.LoadImageFromScreen();
            try
            {
                written = RL.ExportImage(image, full);
            }
            finally
            {
                RL.UnloadImage(image);
            }
        });
        RunFrame();
        if (!written) throw new IOException($"The screenshot could not be written to '{full}'");
    }

    /// <summary>Writes the frame just drawn to the files asked for with <see cref="Rendering.ScreenCapture"/>; a file that cannot be written is logged.</summary>
    private void WritePendingScreenshots()
    {
        var pending = Engine.Rendering.PendingScreenshots;
        if (pending.Count == 0) return;
        var image = RL.LoadImageFromScreen();
        try
        {
            while (pending.TryDequeue(out var path))
            {
                try
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    if (!RL.ExportImage(image, path)) Engine.Log.Error($"The screenshot could not be written to '{path}'");
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Engine.Log.Exception(e);
                }
            }
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>Runs one more frame and returns what it drew (rows from the top).</summary>
    public unsafe Rendering.Texture CaptureFrame()
    {
        Rendering.Texture? captured = null;
        _afterDraw.Add(() =>
        {
            var image = RL.LoadImageFromScreen();
            var colors = RL.LoadImageColors(image);
            try
            {
                var pixels = new byte[image.Width * image.Height * 4];
                new ReadOnlySpan<byte>(colors, pixels.Length).CopyTo(pixels);
                captured = new Rendering.Texture("screen", image.Width, image.Height, pixels);
            }
            finally
            {
                RL.UnloadImageColors(colors);
                RL.UnloadImage(image);
            }
        });
        RunFrame();
        return captured ?? throw new InvalidOperationException("The frame was not drawn");
    }
}
