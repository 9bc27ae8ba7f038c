/*
 * Takes HeroCheerFxData as its data type; playback comes from FxComponent.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class HeroCheerFxComponent : FxComponent
{
    public override Type DataType => typeof(HeroCheerFxData);
}
