using Engine.Scene;
using Quenlark.DeveloperTools.Settings.Ui;

namespace Quenlark.Tessarine.Content.Developer;

/// <summary>Carries the debug-menu style on the developer menu's view, for the menu its screen builds.</summary>
public sealed class DeveloperMenuStyleComponent : Component
{
    public DebugMenuStyle? Style { get; set; }
}
