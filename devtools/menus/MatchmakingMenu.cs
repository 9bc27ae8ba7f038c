using Quenlark.DeveloperTools.Settings;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>The matchmaking's developer settings.</summary>
[DebugClass]
public sealed class MatchmakingMenu
{
}
