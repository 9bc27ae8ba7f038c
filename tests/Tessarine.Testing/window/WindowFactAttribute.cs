namespace Tessarine.Testing.Window;

/// <summary>A test that opens the real window: skipped where there is no X display (CI runs these under xvfb-run).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "No X display: run under xvfb-run -a";
    }
}
