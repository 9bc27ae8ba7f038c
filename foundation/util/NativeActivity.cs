namespace Quenlark.Util;

/// <summary>
/// Where the running native layer is registered. On the desktop the entry point sets a
/// <c>DesktopNativeHost</c> here before the bridge (<see cref="AndroidPluginManager"/>) is first used.
/// </summary>
public static class NativeActivity
{
    public static INativeObject? Current { get; set; }
}
