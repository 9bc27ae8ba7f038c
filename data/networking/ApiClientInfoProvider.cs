using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Networking;

public static class ApiClientInfoProvider
{
    /// <summary>The client identity of <paramref name="player"/>: application fields from its application record, uid, platform and language from its device record.</summary>
    /// <exception cref="ArgumentException">The player has no application or no device record.</exception>
    public static ApiClientInfo GetClientInfo(PlayerUserData player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var application = player.Application ?? throw new ArgumentException("The player has no application record", nameof(player));
        var device = player.Device ?? throw new ArgumentException("The player has no device record", nameof(player));
        return new ApiClientInfo(
            application.AppId, application.AppVersion, application.LibraryVersion, application.UserAgentName,
            device.Uid, device.Platform, device.LanguageCode, application.Publisher);
    }
}
