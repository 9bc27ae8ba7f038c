/*
 * Holds the board's width, height and tile size, and builds them into one board specification.
 */
using System.Text.Json.Serialization;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>Builds a <see cref="BoardSpecification"/>.</summary>
public sealed class BoardSpecificationConfig : SpecificationConfig<BoardSpecification>
{
    private BoardSpecification? _cachedData;

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>
    /// Width and Height are plain integers, but this is raw fixed-point: a tile size of 1 is
    /// written 65536.
    /// </summary>
    [JsonConverter(typeof(FixConverter))]
    public Fix TileSize { get; set; }

    public override BoardSpecification GetData() => Build(ref _cachedData);
}
