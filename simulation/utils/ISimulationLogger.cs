/*
 * Lets a caller log a message with up to two nullable values, passed apart from the text.
 */
namespace Quenlark.Tessarine.Simulation.Utils;

public interface ISimulationLogger
{
    void Log(string message);

    void Log(string message, object? p1);

    void Log(string message, object? p1, object? p2);
}
