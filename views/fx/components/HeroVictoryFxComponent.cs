/*
 * Moves the optional damage target to the position in the victory data before the base playback
 * runs.
 */
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class HeroVictoryFxComponent : FxComponent
{
    public Transform? DamageHeroTargetTransform { get; set; }

    public override Type DataType => typeof(HeroVictoryFxData);

    public override void Play(FxData? fxData)
    {
        var data = (HeroVictoryFxData)fxData!;
        // Without a target transform, the position is ignored.
        if (DamageHeroTargetTransform is { } damage) damage.Position = data.DamageHeroTargetPosition;
        base.Play(fxData);
    }
}
