namespace Quenlark.ScreenStack.Logger;

/// <summary>Receives the screen stack's trace lines with their arguments, unformatted.</summary>
public interface IScreenStackLogger
{
    void Log(string message);

    void Log<T1>(string message, T1 p1);

    void Log<T1, T2>(string message, T1 p1, T2 p2);
}
