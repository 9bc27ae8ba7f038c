using Quenlark.Util;

namespace Tessarine.Testing;

/// <summary>
/// The native layer of this test process. The bridge keeps the first activity it meets for the rest of the
/// process, so one delegating activity is registered once and each test points it at its own answers. Tests
/// that use it belong to the <see cref="SerialCollections.NativeLayer"/> collection.
/// </summary>
public sealed class TestNativeLayer : INativeObject
{
    private static readonly TestNativeLayer Activity = new();

    private INativeObject? _target;

    private TestNativeLayer()
    {
    }

    /// <summary>Answers the bridge's calls with <paramref name="target"/> until the returned scope is disposed.</summary>
    public static IDisposable Use(INativeObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        NativeActivity.Current ??= Activity;
        if (AndroidPluginManager.Instance.ActivityObject != Activity)
            throw new InvalidOperationException("Another native layer was registered with the bridge first");
        Activity._target = target;
        return new Scope();
    }

    public object? Call(string methodName, object?[] args) =>
        (_target ?? throw new InvalidOperationException("No test has set a native layer")).Call(methodName, args);

    private sealed class Scope : IDisposable
    {
        public void Dispose() => Activity._target = null;
    }
}
