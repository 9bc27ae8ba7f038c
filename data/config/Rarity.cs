namespace Quenlark.Tessarine.Config;

/// <summary>How rare a champion, hero or artifact is; ordered from the most common up.</summary>
public enum Rarity
{
    Common = 0,
    Rare = 1,
    Legendary = 2,
    Mythic = 3,
}
