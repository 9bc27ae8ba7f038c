/*
 * Takes HeroDeathFxData as its data type and leaves playback to FxComponent.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class HeroDeathFxComponent : FxComponent
{
    public override Type DataType => typeof(HeroDeathFxData);
}
