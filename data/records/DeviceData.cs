namespace Quenlark.Tessarine.Data;

/// <summary>The device's information, filled from the native layer at every start-up and never stored.</summary>
public sealed class DeviceData
{
    /// <summary>The device's user id.</summary>
    public string? Uid { get; set; }

    public string? Platform { get; set; }

    public string? LanguageCode { get; set; }
}
