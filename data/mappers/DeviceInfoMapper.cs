/*
 * Copies the native device info's uid, platform and language code into the game's record, giving
 * null when there is no info.
 */
using System.Diagnostics.CodeAnalysis;
using Quenlark.Native;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

public static class DeviceInfoMapper
{
    [return: NotNullIfNotNull(nameof(deviceInfo))]
    public static DeviceData? ToDeviceData(DeviceInfo? deviceInfo) =>
        deviceInfo is null ? null : new DeviceData { Uid = deviceInfo.Uid, Platform = deviceInfo.Platform, LanguageCode = deviceInfo.LanguageCode };
}
