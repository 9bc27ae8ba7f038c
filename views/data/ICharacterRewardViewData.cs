/*
 * Lets champion and hero rewards be handled alike; both implementations here take CardBackground
 * from their view configuration's rarity.
 */
using Engine.UI;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>A champion or hero card reward.</summary>
public interface ICharacterRewardViewData : IRewardViewData
{
    CharacterRewardData? CharacterRewardData { get; }

    string? LocalizedCharacterName { get; }

    Sprite? CardBackground { get; }
}
