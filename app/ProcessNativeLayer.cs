using Quenlark.Util;

namespace Quenlark.Tessarine.Game;

/// <summary>
/// The native layer of a game process. The bridge keeps the first activity it meets for the rest of the process, so
/// the process registers one forwarder once and each game that opens points it at its own desktop host until it
/// closes: a game started again in the same process talks to its own host, and the closed game's host, with its
/// engine, is not kept.
/// </summary>
internal sealed class ProcessNativeLayer : INativeObject
{
    private static readonly ProcessNativeLayer Process = new();

    private INativeObject? target;

    /// <summary>
    /// Points the process's forwarder at <paramref name="host"/>, registering it with the bridge first; null, and
    /// nothing changed, when another native layer was registered with the bridge first.
    /// </summary>
    public static IDisposable? Use(INativeObject host)
    {
        NativeActivity.Current ??= Process;
        return NativeActivity.Current == Process ? Process.Forward(host) : null;
    }

    /// <summary>Answers calls with <paramref name="host"/> until the returned scope is disposed.</summary>
    public IDisposable Forward(INativeObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        target = host;
        return new Scope(this, host);
    }

    public object? Call(string methodName, object?[] args) =>
        (target ?? throw new InvalidOperationException($"No game is open to answer the native call \"{methodName}\"")).Call(methodName, args);

    private sealed class Scope(ProcessNativeLayer layer, INativeObject host) : IDisposable
    {
        public void Dispose()
        {
            // A later game may already have taken the forwarder over.
            if (layer.target == host) layer.target = null;
        }
    }
}
