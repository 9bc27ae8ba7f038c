/*
 * Takes ChampionAttackFxData as its data type, with playback inherited from FxComponent.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionAttackFxComponent : FxComponent
{
    public override Type DataType => typeof(ChampionAttackFxData);
}
