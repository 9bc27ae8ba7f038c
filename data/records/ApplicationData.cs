namespace Quenlark.Tessarine.Data;

/// <summary>The application's information, filled from the native layer at every start-up and never stored.</summary>
public sealed class ApplicationData
{
    public string? AppId { get; set; }

    public string? AppVersion { get; set; }

    public string? LibraryVersion { get; set; }

    public string? UserAgentName { get; set; }

    public string? Publisher { get; set; }
}
