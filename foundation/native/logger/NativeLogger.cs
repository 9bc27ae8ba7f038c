/*
 * Forwards each log call to one static logger, so callers need no reference to it.
 */
using Quenlark.Util;

namespace Quenlark.Native.Logger;

/// <summary>The process-wide native logger: an <see cref="EmptyLogger"/> until one is registered.</summary>
public static class NativeLogger
{
    /// <summary>
    /// Starts non-null so that Log needs no null check; messages logged before Register are
    /// dropped, not kept for later.
    /// </summary>
    private static INativeLogger _implementation = new EmptyLogger();

    public static void Register(INativeLogger logger)
    {
        Assert.NotNull(logger, "logger");
        _implementation = logger;
    }

    public static void Log(string message) => _implementation.Log(message);

    public static void Log<T1, T2, T3, T4>(string message, T1 p1, T2 p2, T3 p3, T4 p4) =>
        _implementation.Log(message, p1, p2, p3, p4);
}
