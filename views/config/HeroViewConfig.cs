using System.Text.Json.Serialization;
using Engine.Assets;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Config;

public sealed class HeroViewConfig : DataAsset, ILinkedViewConfig
{
    /// <summary>The 3D hero standing beside the board.</summary>
    [JsonPropertyName("heroWorldView")]
    public AssetReference HeroWorldViewTemplate { get; init; } = AssetReference.Unset;

    /// <summary>Kept in the asset; the square and head portraits are what the screens show.</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? HeroIcon { get; init; }

    /// <summary>Hero reward cards, hero selection, hero buttons.</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? HeroIconBodySquare { get; init; }

    /// <summary>Leaderboard rows, opponent and matchmaking panels.</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? HeroIconHead { get; init; }

    [JsonIgnore]
    public CardRarityViewConfig? CardRarityViewConfig => CardRarityLink?.Asset;

    public string? PassiveAbilityKey { get; init; }

    public string? TriggeredAbilityKey { get; init; }

    public string? HeroNameKey { get; init; }

    public AssetReference ProjectileTemplate { get; init; } = AssetReference.Unset;

    [JsonIgnore]
    public IEnumerable<(string Field, ILinkedAsset Link)> Links
    {
        get
        {
            if (CardRarityLink is not null) yield return ("cardRarityViewConfig", CardRarityLink);
        }
    }

    [JsonInclude, JsonPropertyName("cardRarityViewConfig")]
    private LinkedAsset<CardRarityViewConfig>? CardRarityLink { get; init; }
}
