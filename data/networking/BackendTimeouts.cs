namespace Quenlark.Tessarine.Networking;

/// <summary>How long each backend step may take; tests shorten them.</summary>
public sealed record BackendTimeouts
{
    public static BackendTimeouts Default { get; } = new();

    /// <summary>The start-up wait for the remote configuration, counted from the attempt's creation.</summary>
    public TimeSpan Grid { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The server configuration request.</summary>
    public TimeSpan Configuration { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The snapshot upload after each battle.</summary>
    public TimeSpan Upload { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The matchmaking's opponents request.</summary>
    public TimeSpan Opponents { get; init; } = TimeSpan.FromSeconds(15);
}
