namespace Quenlark.ScreenStack.Logger;

/// <summary>The logger in place until another is registered: it writes nothing.</summary>
public sealed class EmptyLogger : IScreenStackLogger
{
    public void Log(string message)
    {
    }

    public void Log<T1>(string message, T1 p1)
    {
    }

    public void Log<T1, T2>(string message, T1 p1, T2 p2)
    {
    }
}
