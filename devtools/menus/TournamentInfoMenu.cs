using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.DeveloperMenus;

/// <summary>An empty tab of the developer menu while the Tournament screen lives.</summary>
[DebugClass]
public sealed class TournamentInfoMenu
{
    public TournamentInfoMenu(PlayerUserData player) => Player = player ?? throw new ArgumentNullException(nameof(player));

    internal PlayerUserData Player { get; }
}
