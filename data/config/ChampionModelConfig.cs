using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Assets;

namespace Quenlark.Tessarine.Config;

/// <summary>Where the automatic placement puts one champion.</summary>
public sealed class ChampionModelConfig : DataAsset
{
    /// <summary>
    /// The board position, in tile coordinates, from which automatic placement looks for the nearest free tile;
    /// (-1, -1) unless set. Written as { "x": 3, "y": 1 }.
    /// </summary>
    [JsonConverter(typeof(Vector2JsonConverter))]
    public Vector2 PreferredPosition { get; set; } = new(-1f, -1f);
}
