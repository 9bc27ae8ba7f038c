namespace Engine.Loop;

/// <summary>How an engine is set up; every value has a default for the game on the desktop.</summary>
public sealed class EngineOptions
{
    /// <summary>Folder of the data and text assets; by default "assets" next to the binaries.</summary>
    public string? ContentRoot { get; init; }

    /// <summary>Folder of the preference store and the game's files; by default <see cref="Platform.DataFolder.Resolve()"/>.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Source of real time and of the current UTC time; by default the system clock.</summary>
    public TimeProvider? Clock { get; init; }

    /// <summary>Whether log messages are also written to standard error.</summary>
    public bool LogToConsole { get; init; }
}
