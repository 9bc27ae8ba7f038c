using System.Text.Json.Serialization;
using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Sheets;

/// <summary>The price of one character level in one currency, by rarity.</summary>
public sealed class CharacterUpgradePriceListRow
{
    /// <summary>The character level this price buys.</summary>
    [JsonPropertyName("lvl")]
    public int Level { get; set; }

    /// <summary>"coins" (the soft currency) or "tokens" (duplicate cards of the character).</summary>
    [JsonPropertyName("cu")]
    public string? Currency { get; set; }

    [JsonPropertyName("c")]
    public int Common { get; set; }

    [JsonPropertyName("r")]
    public int Rare { get; set; }

    [JsonPropertyName("l")]
    public int Legendary { get; set; }

    [JsonPropertyName("m")]
    public int Mythic { get; set; }

    /// <exception cref="NotImplementedException">The rarity is none of the four.</exception>
    public int GetPriceByRarity(Rarity rarity) => rarity switch
    {
        Rarity.Common => Common,
        Rarity.Rare => Rare,
        Rarity.Legendary => Legendary,
        Rarity.Mythic => Mythic,
        _ => throw new NotImplementedException($"Price for rarity type: {rarity} is not defined."),
    };
}
