/*
 * Takes ChampionJumpFxData as its data type and leaves playback to FxComponent.
 */
namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionJumpFxComponent : FxComponent
{
    public override Type DataType => typeof(ChampionJumpFxData);
}
