using Engine;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>How a champion figure looks: its origin's colour, its side, its class's weapon and its level tier (1 to 3 ground rings).</summary>
public sealed record ChampionLook(Color OriginColor, ArenaSide Side, WeaponKind Weapon, int Tier = 1);
