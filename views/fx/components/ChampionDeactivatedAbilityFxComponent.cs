/*
 * Takes ChampionDeactivatedAbilityFxData as its data type; playback comes from FxComponent.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionDeactivatedAbilityFxComponent : FxComponent
{
    public override Type DataType => typeof(ChampionDeactivatedAbilityFxData);
}
