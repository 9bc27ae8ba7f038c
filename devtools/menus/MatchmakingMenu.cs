using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Logic.Matchmaking;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>The matchmaking's developer settings, process-wide and lost at exit.</summary>
[DebugClass]
public sealed class MatchmakingMenu
{
    /// <summary>The range holds the version the game ships with, 110, with room either side.</summary>
    [DebugField(MinimumValue = 100, MaximumValue = 200)]
    public int SchemaVersion
    {
        get => MatchmakingDebugSettings.SchemaVersion;
        set => MatchmakingDebugSettings.SchemaVersion = value;
    }

    /// <summary>On, the opponents are made on this device and no battle is uploaded.</summary>
    [DebugField(Text = "LocalMatchmaking")]
    public bool MatchmakingSchemaVersion
    {
        get => MatchmakingDebugSettings.LocalMatchmaking;
        set => MatchmakingDebugSettings.LocalMatchmaking = value;
    }
}
