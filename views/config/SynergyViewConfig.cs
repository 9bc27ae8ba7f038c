using System.Text.Json.Serialization;
using Engine;
using Engine.Assets;
using Engine.UI;
using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Views.Config;

public sealed class SynergyViewConfig : DataAsset
{
    public string? NameKey { get; init; }

    public string? TooltipDescriptionKey { get; init; }

    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? Icon { get; init; }

    /// <summary>Tints its tier markers and the other synergy elements.</summary>
    public Color Color { get; init; }

    /// <summary>The per-tier numbers of the description's placeholders.</summary>
    public BoostStatsConfig? BoostStatsConfig { get; init; }
}
