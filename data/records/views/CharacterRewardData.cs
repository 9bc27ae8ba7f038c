using Quenlark.Tessarine.Config;

namespace Quenlark.Tessarine.Data;

/// <summary>One champion or hero card reward as a reward or chest card shows it.</summary>
public sealed class CharacterRewardData
{
    public string? CharacterId { get; set; }

    /// <summary>The player's current level of the character; -1 when unknown to the player.</summary>
    public int Level { get; set; }

    /// <summary>True when the player has not obtained the character yet.</summary>
    public bool IsNewCard { get; set; }

    public int CardAmount { get; set; }

    /// <summary>The player's balance of the character's card currency.</summary>
    public int CardCurrencyBalance { get; set; }

    /// <summary>Cards needed for the next level.</summary>
    public int CardCurrencyToUpgrade { get; set; }

    public Rarity Rarity { get; set; }
}
