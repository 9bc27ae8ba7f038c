namespace Quenlark.Tessarine.Sheets;

/// <summary>What one character level costs in the soft currency and in the character's cards.</summary>
public readonly record struct CharacterUpgradePrice(int SoftCurrencyPrice, int TokenPrice);
