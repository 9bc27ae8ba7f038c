using System.Runtime.InteropServices;

namespace Engine.Raylib.Tests.Support;

/// <summary>
/// Drives the X server's pointer with the XTest extension, so a test clicks the window the way a player's mouse
/// does: the events go through the X server and Raylib's own event handling.
/// </summary>
internal sealed partial class FakeX11Input : IDisposable
{
    private readonly IntPtr _display;

    public FakeX11Input()
    {
        _display = XOpenDisplay(IntPtr.Zero);
        if (_display == IntPtr.Zero) throw new InvalidOperationException("The X display could not be opened");
    }

    /// <summary>Moves the pointer to a point of the X screen (pixels from its top-left).</summary>
    public void MoveTo(int x, int y)
    {
        XTestFakeMotionEvent(_display, -1, x, y, 0);
        XFlush(_display);
    }

    public void Button(bool pressed)
    {
        XTestFakeButtonEvent(_display, 1, pressed ? 1 : 0, 0);
        XFlush(_display);
    }

    /// <summary>Presses and releases a key by its X name ("x", "BackSpace", "Return").</summary>
    public void Tap(string keyName)
    {
        var keycode = XKeysymToKeycode(_display, XStringToKeysym(keyName));
        if (keycode == 0) throw new ArgumentException($"The X server has no key '{keyName}'", nameof(keyName));
        XTestFakeKeyEvent(_display, keycode, 1, 0);
        XFlush(_display);
        XTestFakeKeyEvent(_display, keycode, 0, 0);
        XFlush(_display);
    }

    public void Dispose() => XCloseDisplay(_display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XStringToKeysym(string name);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(IntPtr display, ulong keysym);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, int pressed, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(IntPtr display, uint button, int pressed, ulong delay);
}
