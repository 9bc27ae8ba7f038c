using System.Diagnostics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The game's one font family, DejaVu Sans in its four faces, found with <c>fc-match</c> (then in the usual Debian
/// folder). When it cannot be found the fallback metrics stand in and the window draws with Raylib's own font. The
/// faces are looked up once per process and shared, so the headless layout and the window measure alike.
/// </summary>
public static class Fonts
{
    private const string Family = "DejaVu Sans";
    private static readonly Lazy<FontFace>[] Faces =
    [
        new(() => LoadFace(FontStyle.Regular)),
        new(() => LoadFace(FontStyle.Bold)),
        new(() => LoadFace(FontStyle.Italic)),
        new(() => LoadFace(FontStyle.Bold | FontStyle.Italic)),
    ];

    public static FontFace Get(FontStyle style) => Faces[(int)style & 3].Value;

    private static FontFace LoadFace(FontStyle style)
    {
        var path = FindFile(style);
        if (path is null) return FontFace.Fallback();
        try
        {
            return FontFace.Load(path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return FontFace.Fallback();
        }
    }

    /// <summary>The file of a face, or null when the family is not installed.</summary>
    public static string? FindFile(FontStyle style)
    {
        var suffix = style switch
        {
            FontStyle.Bold => ":bold",
            FontStyle.Italic => ":italic",
            FontStyle.Bold | FontStyle.Italic => ":bold:italic",
            _ => "",
        };
        var matched = AskFontConfig(Family + suffix);
        if (matched is not null && Path.GetFileName(matched).StartsWith("DejaVuSans", StringComparison.Ordinal) && File.Exists(matched)) return matched;
        var fileName = style switch
        {
            FontStyle.Bold => "DejaVuSans-Bold.ttf",
            FontStyle.Italic => "DejaVuSans-Oblique.ttf",
            FontStyle.Bold | FontStyle.Italic => "DejaVuSans-BoldOblique.ttf",
            _ => "DejaVuSans.ttf",
        };
        var known = Path.Combine("/usr/share/fonts/truetype/dejavu", fileName);
        return File.Exists(known) ? known : null;
    }

    private static string? AskFontConfig(string pattern)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", ["--format=%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(5000);
            return output.Length == 0 ? null : output;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return null;
        }
    }
}
