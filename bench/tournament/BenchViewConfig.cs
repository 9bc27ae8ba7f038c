using Engine.Assets;

namespace Tessarine.Bench.Tournament;

/// <summary>Stands in for a view configuration the content set does not ship; the loaders only load and keep it.</summary>
public sealed class BenchViewConfig : DataAsset
{
    public string? Name { get; init; }
}
