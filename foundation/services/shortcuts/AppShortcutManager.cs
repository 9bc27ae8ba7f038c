using Quenlark.Event;

namespace Quenlark.Common;

/// <summary>Application shortcuts: a shortcut the player started the game from is fired as event -120 with its id.</summary>
public sealed class AppShortcutManager
{
    public const string Tag = nameof(AppShortcutManager);

    public const int AppShortcutEvent = -120;

    public EventBus? EventBus { get; set; }

    public AppShortcutPlugin? AppShortcutPlugin { get; set; }
}
