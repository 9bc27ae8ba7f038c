using Quenlark.Tessarine.Logic.BackendInitialization;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>Opens web pages in the player's browser.</summary>
public static class ExternalLinks
{
    /// <summary>
    /// Opens <paramref name="url"/> when it is an absolute https address; anything else (it may come from the remote
    /// configuration) is refused. Returns whether it was opened.
    /// </summary>
    public static bool TryOpen(string? url)
    {
        if (!ApplicationUpdateHandler.IsSecureLink(url)) return false;
        ApplicationUpdateHandler.OpenLink(url!);
        return true;
    }
}
