namespace Quenlark.ScreenStack.Logger;

/// <summary>The process-wide slot every part of the screen stack logs through; an <see cref="EmptyLogger"/> until one is registered.</summary>
public static class ScreenStackLogger
{
    private static IScreenStackLogger _implementation = new EmptyLogger();

    public static void Register(IScreenStackLogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        _implementation = logger;
    }

    public static void Log(string message) => _implementation.Log(message);

    public static void Log<T1>(string message, T1 p1) => _implementation.Log(message, p1);

    public static void Log<T1, T2>(string message, T1 p1, T2 p2) => _implementation.Log(message, p1, p2);
}
