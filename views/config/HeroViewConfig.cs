using System.Text.Json.Serialization;
using Engine.Assets;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Config;

public sealed class HeroViewConfig : DataAsset, ILinkedViewConfig
{
    /// <summary>The 3D hero standing beside the board.</summary>
    [JsonPropertyName("heroWorldView")]
    public AssetReference HeroWorldViewTemplate { get; set; } = AssetReference.Unset;

    /// <summary>Kept in the asset; the square and head portraits are what the screens show.</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? HeroIcon { get; set; }

    /// <summary>Hero reward cards, hero selection, hero buttons.</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? HeroIconBodySquare { get; set; }

    /// <summary>Leaderboard rows, opponent and matchmaking panels.</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? HeroIconHead { get; set; }

    [JsonIgnore]
    public CardRarityViewConfig? CardRarityViewConfig => CardRarityLink?.Asset;

    public string? PassiveAbilityKey { get; set; }

    public string? TriggeredAbilityKey { get; set; }

    public string? HeroNameKey { get; set; }

    public AssetReference ProjectileTemplate { get; set; } = AssetReference.Unset;

    [JsonIgnore]
    public IEnumerable<(string Field, ILinkedAsset Link)> Links
    {
        get
        {
            if (CardRarityLink is not null) yield return ("cardRarityViewConfig", CardRarityLink);
        }
    }

    [JsonInclude, JsonPropertyName("cardRarityViewConfig")]
    internal LinkedAsset<CardRarityViewConfig>? CardRarityLink { get; set; }
}
