/*
 * Turns the native application info into the game's record, copying four values and adding the
 * constant publisher name.
 */
using System.Diagnostics.CodeAnalysis;
using Quenlark.Native;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

public static class ApplicationInfoMapper
{
    /// <summary>The publisher every application record carries.</summary>
    public const string Publisher = "marrowvalestudios";

    /// <summary>
    /// Null in gives null out, and the attribute tells the compiler that a non-null argument gives
    /// a non-null result, so callers need no extra check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(applicationInfo))]
    public static ApplicationData? ToApplicationData(ApplicationInfo? applicationInfo) =>
        applicationInfo is null
            ? null
            : new ApplicationData
            {
                AppId = applicationInfo.AppId,
                AppVersion = applicationInfo.AppVersion,
                UserAgentName = applicationInfo.UserAgentName,
                LibraryVersion = applicationInfo.LibraryVersion,
                Publisher = Publisher,
            };
}
