using System.Numerics;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components.Fx;

/// <summary>The hero's tile strike: the target mark is placed on the tile in the frame the timeline starts, before it is first evaluated.</summary>
public sealed class HeroBashAbilityFxComponent : FxComponent
{
    public Transform? TargetPositionTransform { get; set; }

    public override Type DataType => typeof(HeroTileAttackFxData);

    public override void PlayRandomTimeline(FxData? fxData)
    {
        base.PlayRandomTimeline(fxData);
        var data = (HeroTileAttackFxData)fxData!;
        if (TargetPositionTransform is { } target)
        {
            target.Rotation = Quaternion.Identity;
            target.Position = data.Position;
        }
    }
}
