namespace Quenlark.Tessarine.Simulation.Utils;

/// <summary>The logger in place until the presentation registers its own: it drops everything.</summary>
public sealed class NullLogger : ISimulationLogger
{
    public void Log(string message)
    {
    }

    public void Log(string message, object? p1)
    {
    }

    public void Log(string message, object? p1, object? p2)
    {
    }
}
