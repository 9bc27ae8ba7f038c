using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Logic;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>Sends the logs, the server configuration and the replays by e-mail.</summary>
[DebugClass]
public sealed class LogsSenderMenu
{
    private readonly LogsSender logsSender;

    public LogsSenderMenu(LogsSender logsSender)
    {
        ArgumentNullException.ThrowIfNull(logsSender);
        this.logsSender = logsSender;
    }

    /// <summary>Opens the e-mail composer with the log attachments.</summary>
    [DebugMethod]
    public void Send() => logsSender.Send();
}
