using Quenlark.ScreenStack.Logger;

namespace Quenlark.Tessarine.Game.ScreenStack;

/// <summary>The game's screen-stack logger: a run of the game writes no screen-stack trace.</summary>
public sealed class EngineScreenStackLogger : IScreenStackLogger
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
