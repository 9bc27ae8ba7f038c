/*
 * Takes ChampionAbilityFxData as its data type and inherits playback from FxComponent.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionAbilityFxComponent : FxComponent
{
    public override Type DataType => typeof(ChampionAbilityFxData);
}
