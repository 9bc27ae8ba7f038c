/*
 * Moves up to two target transforms to the positions in the victory data, then hands over to the
 * base playback.
 */
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionVictoryFxComponent : FxComponent
{
    public Transform? DamageHeroTargetTransform { get; set; }

    public Transform? VictoryHeroTargetTransform { get; set; }

    public override Type DataType => typeof(ChampionVictoryFxData);

    public override void Play(FxData? fxData)
    {
        // Another record type throws here; null passes the cast and fails only when a position is
        // read.
        var data = (ChampionVictoryFxData)fxData!;
        if (DamageHeroTargetTransform is { } damage) damage.Position = data.DamageHeroTargetPosition;
        if (VictoryHeroTargetTransform is { } victory) victory.Position = data.VictoryHeroTargetPosition;
        base.Play(fxData);
    }
}
