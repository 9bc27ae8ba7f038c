/*
 * Carries the jumping champion, who is also the receiver and must be set first.
 */
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionJumpFxData : FxData
{
    public ChampionWorldView? Champion { get; set; }

    public override ICharacterWorldView EffectReceiver => Champion!;
}
