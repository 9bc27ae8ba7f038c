/*
 * Takes HeroTakenDamageFxData as its data type; playback comes from FxComponent.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class HeroTakenDamageFxComponent : FxComponent
{
    public override Type DataType => typeof(HeroTakenDamageFxData);
}
