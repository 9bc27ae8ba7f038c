using System.Numerics;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components.Fx;

/// <summary>
/// An ability effect shown on a champion: its object leaves the character for the scene root and stays where the
/// target stood when the ability fired.
/// </summary>
public sealed class ChampionAbilityActivationTargetFxComponent : FxComponent
{
    public Transform? FxTransform { get; set; }

    public bool UseInstigatorAsTarget { get; set; }

    public override Type DataType => typeof(ChampionAbilityFxData);

    public override void Play(FxData? fxData)
    {
        var data = GetData<ChampionAbilityFxData>(fxData);
        if (FxTransform is { } fx)
        {
            var target = UseInstigatorAsTarget ? data.Instigator : data.InstigatorEnemy;
            fx.SceneObject.SetParent(null);
            if (target is not null) fx.Position = target.Transform.Position;
            fx.Rotation = Quaternion.Identity;
        }
        base.Play(fxData);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        FxTransform?.SceneObject.Destroy();
    }
}
