using Engine;

namespace Quenlark.Tessarine.Content.Sprites;

/// <summary>What a portrait shows of a character: the colour of its origin (or a hero's own), and what it carries.</summary>
public readonly record struct CharacterLook(Color Body, PortraitGear Gear);

/// <summary>The headgear and weapon of a portrait, by class.</summary>
public enum PortraitGear
{
    Knight,
    Ranger,
    Mage,
    Brute,
    Hero,
}
