namespace Quenlark.Native;

/// <summary>The device as the native side reports it.</summary>
public sealed class DeviceInfo
{
    /// <summary>The player's user id, kept by the native side across runs.</summary>
    public string? Uid { get; set; }

    public string? Platform { get; set; }

    /// <summary>Two-letter code of the device's language ("en").</summary>
    public string? LanguageCode { get; set; }
}
