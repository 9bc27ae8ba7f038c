namespace Engine.Platform;

/// <summary>
/// Whether this run is a developer's: only then do the developer tools (menus, developer buttons, the battle debug
/// overlay) exist. On when $TESSARINE_DEVELOPER is exactly "1"; a player's run never sets it.
/// </summary>
public static class DeveloperMode
{
    public const string Variable = "TESSARINE_DEVELOPER";

    /// <summary>Read once: the tools are switched on or off for the whole run.</summary>
    public static bool IsOn { get; } = IsOnFor(Environment.GetEnvironmentVariable);

    public static bool IsOnFor(Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        return environment(Variable) == "1";
    }
}
