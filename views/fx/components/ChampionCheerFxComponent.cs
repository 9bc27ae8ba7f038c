/*
 * Takes ChampionCheerFxData as its data type; playback comes from FxComponent.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionCheerFxComponent : FxComponent
{
    public override Type DataType => typeof(ChampionCheerFxData);
}
