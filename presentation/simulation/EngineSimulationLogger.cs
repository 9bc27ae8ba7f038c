/*
 * Formats the simulation's messages with the invariant culture and hands them to the current
 * engine loop's info log.
 */
using System.Globalization;
using Engine.Loop;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>The simulation's log in the engine's: plain messages are dropped, formatted ones written.</summary>
public sealed class EngineSimulationLogger : ISimulationLogger
{
    public void Log(string message)
    {
    }

    /// <summary>
    /// Formatting runs before Write checks for a loop, so a placeholder such as {1} throws
    /// FormatException here even with no loop.
    /// </summary>
    public void Log(string message, object? p1) => Write(string.Format(CultureInfo.InvariantCulture, message, p1));

    public void Log(string message, object? p1, object? p2) => Write(string.Format(CultureInfo.InvariantCulture, message, p1, p2));

    private static void Write(string text)
    {
        // With no current loop the text is silently dropped.
        if (EngineLoop.HasCurrent) EngineLoop.Current.Log.Info(text);
    }
}
