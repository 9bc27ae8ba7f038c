using Engine.Scene;
using Quenlark.Util;

namespace Quenlark.Common;

/// <summary>Application shortcuts' native call on the activity, and the receiver of a used shortcut.</summary>
public sealed class AppShortcutPlugin : Component
{
    public const string Tag = nameof(AppShortcutPlugin);

    public AppShortcutManager? AppShortcutManager { get; set; }

    public void SetAppShortcuts(string shortcuts) => AndroidPluginManager.Instance.ActivityCall("setAppShortcuts", shortcuts);

    public void _OnAppShortcut(string shortcutId)
    {
        Assert.HasText(shortcutId, "shortcutId");
        AppShortcutManager?.EventBus?.FireEvent(AppShortcutManager.AppShortcutEvent, shortcutId);
    }
}
