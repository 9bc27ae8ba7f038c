using System.Text.Json.Serialization;
using Engine.Assets;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>The presentation of one ability; kept for the authored assets, which nothing reads yet.</summary>
public sealed class AbilityViewConfig : DataAsset
{
    public string? AbilityName { get; set; }

    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? AbilityIcon { get; set; }

    public string? AbilityDescription { get; set; }
}
