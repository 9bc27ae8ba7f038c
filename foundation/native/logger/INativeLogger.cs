namespace Quenlark.Native.Logger;

/// <summary>Where the native layer's diagnostics go; the game installs its own at start-up.</summary>
public interface INativeLogger
{
    void Log(string message);

    /// <summary>Logs <paramref name="message"/> with the four values meant for its placeholders {0} to {3}.</summary>
    void Log<T1, T2, T3, T4>(string message, T1 p1, T2 p2, T3 p3, T4 p4);
}
