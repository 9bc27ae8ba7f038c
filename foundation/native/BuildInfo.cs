namespace Quenlark.Native;

/// <summary>What kind of build runs, read once from the native side.</summary>
public sealed class BuildInfo
{
    public string? Version { get; set; }

    public bool IsDevelopment { get; set; }

    public bool IsProduction { get; set; }

    public bool IsRelease { get; set; }

    public override string ToString() =>
        $"Version={Version}, IsDevelopment={IsDevelopment}, IsProduction={IsProduction}, IsRelease={IsRelease}";
}
