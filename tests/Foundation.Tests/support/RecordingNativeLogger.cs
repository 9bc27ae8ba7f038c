using System.Globalization;
using Quenlark.Native.Logger;

namespace Foundation.Tests.Support;

/// <summary>Installs itself as the native logger for one test and keeps every formatted line.</summary>
public sealed class RecordingNativeLogger : INativeLogger, IDisposable
{
    public RecordingNativeLogger() => NativeLogger.Register(this);

    public List<string> Lines { get; } = [];

    public void Log(string message)
    {
        lock (Lines) Lines.Add(message);
    }

    public void Log<T1, T2, T3, T4>(string message, T1 p1, T2 p2, T3 p3, T4 p4)
    {
        lock (Lines) Lines.Add(string.Format(CultureInfo.InvariantCulture, message, p1, p2, p3, p4));
    }

    public void Dispose() => NativeLogger.Register(new EmptyLogger());
}
