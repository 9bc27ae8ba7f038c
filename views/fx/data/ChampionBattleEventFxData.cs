/*
 * Shares one champion, who is also the effect's receiver, among the derived event records.
 */
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Views.Components.Fx;

public abstract class ChampionBattleEventFxData : FxData
{
    public ChampionWorldView? Champion { get; set; }

    public override ICharacterWorldView EffectReceiver => Champion!;
}
