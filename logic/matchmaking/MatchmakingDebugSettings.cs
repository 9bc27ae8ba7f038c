namespace Quenlark.Tessarine.Logic.Matchmaking;

/// <summary>Process-wide developer switches of matchmaking and the snapshot upload; only the developer menus change them.</summary>
public static class MatchmakingDebugSettings
{
    /// <summary>The snapshot schema version sent with the opponents request and every upload.</summary>
    public static int SchemaVersion { get; set; } = 110;

    /// <summary>Opponents are invented on this device and nothing is uploaded.</summary>
    public static bool LocalMatchmaking { get; set; }
}
