namespace Engine.Platform;

/// <summary>
/// Where the game keeps its files: $TESSARINE_DATA_DIR, else $XDG_DATA_HOME/tessarine, else
/// ~/.local/share/tessarine. Empty variables count as unset, and a relative $XDG_DATA_HOME is ignored as the
/// XDG base-directory rules ask; a relative $TESSARINE_DATA_DIR is taken from the working folder.
/// </summary>
public static class DataFolder
{
    public const string OverrideVariable = "TESSARINE_DATA_DIR";
    public const string XdgDataHomeVariable = "XDG_DATA_HOME";
    public const string ApplicationFolder = "tessarine";

    /// <summary>The data folder of this process's environment.</summary>
    public static string Resolve() =>
        Resolve(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The data folder for the given environment variables and home folder.</summary>
    public static string Resolve(Func<string, string?> environment, string? homeFolder)
    {
        ArgumentNullException.ThrowIfNull(environment);
        var explicitFolder = environment(OverrideVariable);
        if (!string.IsNullOrWhiteSpace(explicitFolder)) return Path.GetFullPath(explicitFolder);

        var xdgDataHome = environment(XdgDataHomeVariable);
        if (!string.IsNullOrWhiteSpace(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.Combine(xdgDataHome, ApplicationFolder);

        if (string.IsNullOrWhiteSpace(homeFolder))
            throw new InvalidOperationException($"No home folder is known; set {OverrideVariable} to choose the data folder");
        return Path.Combine(homeFolder, ".local", "share", ApplicationFolder);
    }
}
