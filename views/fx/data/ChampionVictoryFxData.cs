/*
 * Adds to the champion event the two positions that ChampionVictoryFxComponent gives its targets.
 */
using System.Numerics;

namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionVictoryFxData : ChampionBattleEventFxData
{
    public Vector3 DamageHeroTargetPosition { get; set; }

    public Vector3 VictoryHeroTargetPosition { get; set; }
}
