namespace Quenlark.Native;

/// <summary>The application as the native side reports it.</summary>
public sealed class ApplicationInfo
{
    public string? AppId { get; set; }

    public string? AppVersion { get; set; }

    /// <summary>Version of the company library.</summary>
    public string? LibraryVersion { get; set; }

    /// <summary>Name the backend client sends as its user agent.</summary>
    public string? UserAgentName { get; set; }
}
