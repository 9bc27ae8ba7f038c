using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Assets;
using Engine.UI;
using Quenlark.Audio;

namespace Quenlark.Tessarine.Views.Config;

public sealed class ChampionViewConfig : DataAsset, ILinkedViewConfig
{
    public string? ChampionNameKey { get; set; }

    public string? ChampionAbilityNameKey { get; set; }

    public string? ChampionAbilityDescriptionKey { get; set; }

    /// <summary>Portrait on champion cards.</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? IconChampion { get; set; }

    /// <summary>Full image on the champion details screen.</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? ChampionFullTexture { get; set; }

    /// <summary>Added once to the full image's edges on the details screen: x bottom, y top, z right, w left.</summary>
    [JsonConverter(typeof(Vector4JsonConverter))]
    public Vector4 ChampionImageOffsetOnDetails { get; set; }

    [JsonIgnore]
    public CardRarityViewConfig? CardRarityViewConfig => CardRarityLink?.Asset;

    [JsonIgnore]
    public OriginViewConfig? OriginViewConfig => OriginLink?.Asset;

    [JsonIgnore]
    public ClassViewConfig? ClassViewConfig => ClassLink?.Asset;

    [JsonPropertyName("championWorldView")]
    public AssetReference ChampionWorldViewTemplate { get; set; } = AssetReference.Unset;

    /// <summary>Its health and mana overlay in battle.</summary>
    public AssetReference ChampionBattleUiView { get; set; } = AssetReference.Unset;

    /// <summary>Its projectile when the projectile's specification is not marked special.</summary>
    public AssetReference ProjectileTemplate { get; set; } = AssetReference.Unset;

    public AssetReference SpecialProjectileTemplate { get; set; } = AssetReference.Unset;

    /// <summary>Played when its attack hits a target.</summary>
    [JsonIgnore]
    public AudioEventData? HitTargetSfx => HitTargetLink?.Asset;

    [JsonIgnore]
    public IEnumerable<(string Field, ILinkedAsset Link)> Links
    {
        get
        {
            if (CardRarityLink is not null) yield return ("cardRarityViewConfig", CardRarityLink);
            if (OriginLink is not null) yield return ("originViewConfig", OriginLink);
            if (ClassLink is not null) yield return ("classViewConfig", ClassLink);
            if (HitTargetLink is not null) yield return ("hitTargetSfx", HitTargetLink);
        }
    }

    [JsonInclude, JsonPropertyName("cardRarityViewConfig")]
    internal LinkedAsset<CardRarityViewConfig>? CardRarityLink { get; set; }

    [JsonInclude, JsonPropertyName("originViewConfig")]
    internal LinkedAsset<OriginViewConfig>? OriginLink { get; set; }

    [JsonInclude, JsonPropertyName("classViewConfig")]
    internal LinkedAsset<ClassViewConfig>? ClassLink { get; set; }

    [JsonInclude, JsonPropertyName("hitTargetSfx")]
    internal LinkedAsset<AudioEventData>? HitTargetLink { get; set; }
}
