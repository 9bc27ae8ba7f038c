namespace Tessarine.Testing;

/// <summary>
/// The names of the test collections that touch process-wide state and so run alone. xunit reads collection
/// definitions only from the test assembly itself, so each test project declares the ones it uses with these names.
/// </summary>
public static class SerialCollections
{
    /// <summary>Tests that build battle worlds or stamp components share the process-wide component id counter, which every new entity factory sets back to 0.</summary>
    public const string SimulationCounters = "Simulation counters";

    /// <summary>Tests that use the process's native layer (see <see cref="TestNativeLayer"/>) or the start-up connection's shared state.</summary>
    public const string NativeLayer = "Native layer and start-up backend state";

    /// <summary>Tests that change process-wide state: the log's settings and file, the shared localizer instance.</summary>
    public const string ProcessState = "Process-wide state";

    /// <summary>Tests that open the process's one Raylib window.</summary>
    public const string Window = "The window";
}
