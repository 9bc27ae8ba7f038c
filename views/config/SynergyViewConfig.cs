using System.Text.Json.Serialization;
using Engine;
using Engine.Assets;
using Engine.UI;
using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Views.Config;

public sealed class SynergyViewConfig : DataAsset
{
    public string? NameKey { get; set; }

    public string? TooltipDescriptionKey { get; set; }

    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? Icon { get; set; }

    /// <summary>Tints its tier markers and the other synergy elements.</summary>
    public Color Color { get; set; }

    /// <summary>The per-tier numbers of the description's placeholders.</summary>
    public BoostStatsConfig? BoostStatsConfig { get; set; }
}
