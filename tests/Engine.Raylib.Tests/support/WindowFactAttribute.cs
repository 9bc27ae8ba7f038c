namespace Engine.Raylib.Tests.Support;

/// <summary>A test that opens the real window: skipped where there is no X display (CI runs these under xvfb-run).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "No X display: run under xvfb-run -a";
    }
}

/// <summary>Raylib has one window per process, so the window tests run one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
