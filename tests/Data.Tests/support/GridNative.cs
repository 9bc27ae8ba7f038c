using Quenlark.Util;

namespace Data.Tests.Support;

/// <summary>A native side that only knows its cached grid.</summary>
public sealed class GridNative : INativeObject
{
    /// <summary>The cached grid's text; none when null.</summary>
    public string? CachedGrid { get; set; }

    public object? Call(string methodName, object?[] args) => methodName switch
    {
        "loadGridData" => CachedGrid,
        _ => throw new MissingMethodException($"The test native side has no method \"{methodName}\""),
    };
}
