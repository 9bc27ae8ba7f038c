/*
 * Discards plain and four-value messages alike, which lets NativeLogger forward calls before any
 * registration.
 */
namespace Quenlark.Native.Logger;

/// <summary>A logger that writes nothing.</summary>
public sealed class EmptyLogger : INativeLogger
{
    public void Log(string message)
    {
    }

    public void Log<T1, T2, T3, T4>(string message, T1 p1, T2 p2, T3 p3, T4 p4)
    {
    }
}
