using System.Globalization;
using Quenlark.ScreenStack.Logger;

namespace ScreenStack.Tests.Support;

/// <summary>
/// The screen-stack log lines written on the test's own thread, formatted. One process-wide logger routes each
/// line to the capture of the thread that wrote it, so test classes running in parallel (and the finalizer
/// thread) never see each other's lines.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private static readonly ThreadLocal<LogCapture?> Current = new();

    static LogCapture() => ScreenStackLogger.Register(new ThreadRoutingLogger());

    public LogCapture() => Current.Value = this;

    public List<string> Lines { get; } = [];

    public void Dispose()
    {
        if (Current.Value == this) Current.Value = null;
    }

    private sealed class ThreadRoutingLogger : IScreenStackLogger
    {
        public void Log(string message) => Current.Value?.Lines.Add(message);

        public void Log<T1>(string message, T1 p1) => Current.Value?.Lines.Add(string.Format(CultureInfo.InvariantCulture, message, p1));

        public void Log<T1, T2>(string message, T1 p1, T2 p2) =>
            Current.Value?.Lines.Add(string.Format(CultureInfo.InvariantCulture, message, p1, p2));
    }
}
