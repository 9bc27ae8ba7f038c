/*
 * Takes HeroTauntFxData as its data type, with playback inherited from FxComponent.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class HeroTauntFxComponent : FxComponent
{
    public override Type DataType => typeof(HeroTauntFxData);
}
