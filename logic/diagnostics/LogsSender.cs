using System.Runtime.InteropServices;
using Quenlark.Native;
using Quenlark.Native.EmailComposer;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Logic.Replays;
using Trace = Quenlark.Log.Trace;

namespace Quenlark.Tessarine.Logic;

/// <summary>Composes an e-mail to the player support with the device's description and the diagnostic files.</summary>
public sealed class LogsSender
{
    public const string Subject = "Tessarine";

    private readonly IEmailComposer _emailComposer;
    private readonly BuildInfo _buildInfo;
    private readonly DeviceInfo _deviceInfo;
    private readonly string _supportAddress;

    /// <param name="emailComposer">The native e-mail composer.</param>
    /// <param name="buildInfo">The build, for its version.</param>
    /// <param name="deviceInfo">The device, for its platform and user id.</param>
    /// <param name="supportAddress">The recipient: the support address of the build settings.</param>
    public LogsSender(IEmailComposer emailComposer, BuildInfo buildInfo, DeviceInfo deviceInfo, string supportAddress)
    {
        ArgumentNullException.ThrowIfNull(emailComposer);
        ArgumentNullException.ThrowIfNull(buildInfo);
        ArgumentNullException.ThrowIfNull(deviceInfo);
        ArgumentNullException.ThrowIfNull(supportAddress);
        _emailComposer = emailComposer;
        _buildInfo = buildInfo;
        _deviceInfo = deviceInfo;
        _supportAddress = supportAddress;
    }

    public string SupportAddress => _supportAddress;

    /// <summary>
    /// Five lines, platform, application version, device model, operating system and user id, joined by the
    /// platform's line separator with none after the last; a missing value leaves its label alone.
    /// </summary>
    public string Body => string.Join(
        Environment.NewLine,
        "Platform: " + _deviceInfo.Platform,
        "AppVersion: " + _buildInfo.Version,
        "Device: " + DeviceModel(),
        "OS: " + RuntimeInformation.OSDescription,
        "Uid: " + _deviceInfo.Uid);

    /// <summary>
    /// In this order: the company log's files, when it keeps any; the path of "init.json" in the data folder,
    /// whether or not it was written; every replay file.
    /// </summary>
    public static List<string> GetAttachmentFilePaths()
    {
        var paths = new List<string>(Trace.GetLogFilePaths() ?? []);
        paths.Add(BackendInitializer.ConfigurationFilePath);
        paths.AddRange(ReplaySaver.GetAllReplayFilePaths());
        return paths;
    }

    /// <summary>Opens the e-mail composer with the support address, the subject "Tessarine", the body and the attachments; the player sends it from there.</summary>
    public void Send() => _emailComposer.Open(_supportAddress, Subject, Body, GetAttachmentFilePaths());

    /// <summary>The machine's product name as the firmware reports it (Linux); nothing elsewhere or when it cannot be read.</summary>
    private static string? DeviceModel()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            return File.ReadAllText("/sys/devices/virtual/dmi/id/product_name").Trim();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
