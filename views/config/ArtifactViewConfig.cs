using System.Text.Json.Serialization;
using Engine.Assets;
using Engine.UI;
using Quenlark.Audio;
using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Views.Config;

public sealed class ArtifactViewConfig : DataAsset, ILinkedViewConfig
{
    public string? ArtifactNameKey { get; set; }

    public string? TooltipArtifactDescriptionKey { get; set; }

    public string? RewardArtifactDescriptionKey { get; set; }

    /// <summary>On panels, tooltips, reward cards and the activation view.</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? ArtifactIcon { get; set; }

    /// <summary>Applied to the icon's local scale on reward cards.</summary>
    public float ArtifactIconScaleMultiplier { get; set; } = 1f;

    [JsonIgnore]
    public CardRarityViewConfig? CardRarityViewConfig => CardRarityLink?.Asset;

    /// <summary>Shown over the champion when the artifact activates or is equipped.</summary>
    public AssetReference ArtifactActivatedView { get; set; } = AssetReference.Unset;

    /// <summary>Null when the activation is silent.</summary>
    [JsonIgnore]
    public AudioEventData? ArtifactActivatedAudioEvent => ActivatedAudioLink?.Asset;

    /// <summary>The per-tier numbers of the description's placeholders.</summary>
    public BoostStatsConfig? BoostStatsConfig { get; set; }

    [JsonIgnore]
    public IEnumerable<(string Field, ILinkedAsset Link)> Links
    {
        get
        {
            if (CardRarityLink is not null) yield return ("cardRarityViewConfig", CardRarityLink);
            if (ActivatedAudioLink is not null) yield return ("artifactActivatedAudioEvent", ActivatedAudioLink);
        }
    }

    [JsonInclude, JsonPropertyName("cardRarityViewConfig")]
    internal LinkedAsset<CardRarityViewConfig>? CardRarityLink { get; set; }

    [JsonInclude, JsonPropertyName("artifactActivatedAudioEvent")]
    internal LinkedAsset<AudioEventData>? ActivatedAudioLink { get; set; }
}
