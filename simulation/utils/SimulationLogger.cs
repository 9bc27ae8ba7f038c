/*
 * Forwards each message to one static logger, a NullLogger until Register replaces it, so logging
 * works before any registration.
 */
namespace Quenlark.Tessarine.Simulation.Utils;

/// <summary>The process-wide logger of the simulation layer.</summary>
public static class SimulationLogger
{
    private static ISimulationLogger _logger = new NullLogger();

    public static void Register(ISimulationLogger logger)
    {
        // Refusing null keeps _logger non-null, which the Log methods rely on.
        ArgumentNullException.ThrowIfNull(logger);
        _logger = logger;
    }

    public static void Log(string message) => _logger.Log(message);

    public static void Log(string message, object? p1) => _logger.Log(message, p1);

    public static void Log(string message, object? p1, object? p2) => _logger.Log(message, p1, p2);
}
