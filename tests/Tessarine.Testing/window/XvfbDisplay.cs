using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tessarine.Testing.Window;

/// <summary>
/// Gives window tests and benchmarks an X display: the one the process was started with, else a private Xvfb
/// started once for the process (it picks a free display number itself) and stopped when the process exits. The
/// display is put in the native environment, where the window library reads it.
/// </summary>
public static class XvfbDisplay
{
    private static readonly Lazy<string> s_display = new(Start);

    /// <summary>The display name (":12"); throws with the reason when there is no display and Xvfb cannot start.</summary>
    public static string Ensure() => s_display.Value;

    private static string Start()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing)) return existing;
        Process xvfb;
        try
        {
            xvfb = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            }) ?? throw new InvalidOperationException("Xvfb did not start");
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("There is no DISPLAY and Xvfb is not installed; run under xvfb-run -a", e);
        }
        xvfb.ErrorDataReceived += static (_, _) => { };
        xvfb.BeginErrorReadLine();
        var number = xvfb.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
        {
            xvfb.Kill();
            throw new InvalidOperationException("Xvfb started but named no display");
        }
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            if (!xvfb.HasExited) xvfb.Kill();
        };
        var display = ":" + number.Trim();
        Environment.SetEnvironmentVariable("DISPLAY", display);
        if (SetNativeEnvironment("DISPLAY", display, 1) != 0) throw new InvalidOperationException("Could not set DISPLAY for the window library");
        return display;
    }

    // .NET keeps its own copy of the environment; the window library reads the C library's.
    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi)]
    private static extern int SetNativeEnvironment(string name, string value, int overwrite);
}
