/*
 * Takes HeroAttackFxData as its data type, with playback inherited from FxComponent.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class HeroAttackFxComponent : FxComponent
{
    public override Type DataType => typeof(HeroAttackFxData);
}
