/*
 * Adds the position where HeroVictoryFxComponent puts its damage target.
 */
using System.Numerics;

namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class HeroVictoryFxData : HeroEventFxData
{
    public Vector3 DamageHeroTargetPosition { get; set; }
}
