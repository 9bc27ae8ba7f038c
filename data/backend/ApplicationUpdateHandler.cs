using System.Diagnostics;

namespace Quenlark.Tessarine.Logic.BackendInitialization;

/// <summary>The update link a start-up attempt found, and the update message's button that opens it.</summary>
public static class ApplicationUpdateHandler
{
    /// <summary>Where the required update is found; null until an attempt finds that one is required.</summary>
    public static string? UpdateUrl { get; set; }

    /// <summary>Opens a link with the platform's browser; the system's URL handler unless replaced.</summary>
    public static Action<string> OpenLink { get; set; } = OpenWithSystem;

    /// <summary>
    /// Opens <see cref="UpdateUrl"/> when it is an absolute https link; any other text comes from a misconfigured
    /// or tampered reply and is not opened. Returns whether the link was opened.
    /// </summary>
    public static bool Update()
    {
        if (!IsSecureLink(UpdateUrl)) return false;
        OpenLink(UpdateUrl!);
        return true;
    }

    /// <summary>Whether <paramref name="url"/> is an absolute https address with a host.</summary>
    public static bool IsSecureLink(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps && link.Host.Length > 0;

    private static void OpenWithSystem(string url)
    {
        using var process = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
    }
}
