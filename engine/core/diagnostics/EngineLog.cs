namespace Engine.Diagnostics;

/// <summary>
/// The engine's log. Every message is raised through <see cref="MessageLogged"/> on the thread
/// that logged it, then written to standard error when <see cref="WriteToConsole"/> is set.
/// Safe to call from any thread.
/// </summary>
public sealed class EngineLog
{
    private readonly object _consoleLock = new();

    /// <summary>Raised for every message, on the logging thread.</summary>
    public event LogMessageHandler? MessageLogged;

    public bool WriteToConsole { get; set; }

    public void Info(string message) => Write(message, "", LogType.Log);

    public void Warning(string message) => Write(message, "", LogType.Warning);

    public void Error(string message) => Write(message, Environment.StackTrace, LogType.Error);

    /// <summary>Logs an exception with its own stack trace.</summary>
    public void Exception(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        Write($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogType.Exception);
    }

    private void Write(string message, string stackTrace, LogType type)
    {
        ArgumentNullException.ThrowIfNull(message);
        MessageLogged?.Invoke(message, stackTrace, type);
        if (!WriteToConsole) return;
        lock (_consoleLock)
        {
            Console.Error.WriteLine($"[{type}] {message}");
            if (type == LogType.Exception) Console.Error.WriteLine(stackTrace);
        }
    }
}
