using Quenlark.Common;
using Quenlark.Util;

namespace Foundation.Tests.Support;

/// <summary>Registers a native layer for one test, as a fresh process would see it, and forgets it afterwards.</summary>
public sealed class NativeBridge : IDisposable
{
    public NativeBridge(INativeObject? activity)
    {
        Forget();
        NativeActivity.Current = activity;
    }

    public void Dispose() => Forget();

    private static void Forget()
    {
        NativeActivity.Current = null;
        AndroidPluginManager.Reset();
        AppPlugin.ClearCaches();
    }
}
