/*
 * Shares one hero, also the effect's receiver, among the derived records.
 */
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Views.Components.Fx;

public abstract class HeroEventFxData : FxData
{
    public HeroWorldView? Hero { get; set; }

    public override ICharacterWorldView EffectReceiver => Hero!;
}
