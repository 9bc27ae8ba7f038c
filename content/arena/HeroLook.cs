using Engine;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>How a hero figure looks: the hero's own colour and the side whose podium it stands on.</summary>
public sealed record HeroLook(Color HeroColor, ArenaSide Side);
