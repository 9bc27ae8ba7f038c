using System.Diagnostics;

namespace Quenlark.Native.Desktop;

public sealed partial class DesktopNativeHost
{
    /// <summary>Opens an address in the system's browser; replaced by tests.</summary>
    public Action<string> UrlOpener { get; set; } = OpenWithSystem;

    /// <summary>
    /// The country of the POSIX locale (LC_ALL, else LC_MESSAGES, else LANG, as "de_DE.UTF-8" gives "DE"), in upper
    /// case; null when none names one (the build runs with the invariant culture, which names no country).
    /// </summary>
    public static string? CountryCode(Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        foreach (var variable in (ReadOnlySpan<string>)["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var locale = environment(variable);
            if (string.IsNullOrEmpty(locale)) continue;
            var start = locale.IndexOf('_', StringComparison.Ordinal);
            if (start < 0) return null;
            var end = locale.AsSpan(start + 1).IndexOfAny('.', '@');
            var country = end < 0 ? locale[(start + 1)..] : locale.Substring(start + 1, end);
            return country.Length == 2 && char.IsAsciiLetter(country[0]) && char.IsAsciiLetter(country[1]) ? country.ToUpperInvariant() : null;
        }
        return null;
    }

    /// <summary>
    /// Opens <paramref name="url"/> only when it is an absolute https address: what the game asks to open may come
    /// from a remote configuration, and anything else (a file, a program, a script) is refused with a warning.
    /// </summary>
    private void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps && link.Host.Length > 0)
        {
            UrlOpener(link.AbsoluteUri);
            return;
        }
        _engine.Log.Warning($"[{Tag}] Not opened, as it is not an https address: {url}");
    }

    private static void OpenWithSystem(string url)
    {
        using var process = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
    }
}
