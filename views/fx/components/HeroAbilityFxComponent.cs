/*
 * Takes HeroAbilityFxData as its data type and inherits playback from FxComponent.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class HeroAbilityFxComponent : FxComponent
{
    public override Type DataType => typeof(HeroAbilityFxData);
}
