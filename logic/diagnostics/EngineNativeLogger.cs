using Quenlark.Native.Logger;

namespace Quenlark.Tessarine.Logic;

/// <summary>The native layer's logger the game installs: a release run logs nothing.</summary>
public sealed class EngineNativeLogger : INativeLogger
{
    public void Log(string message)
    {
    }

    public void Log<T1, T2, T3, T4>(string message, T1 p1, T2 p2, T3 p3, T4 p4)
    {
    }
}
