/*
 * Carries the champion whose ability was deactivated, who is also the effect's receiver.
 */
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionDeactivatedAbilityFxData : FxData
{
    public ChampionWorldView? Instigator { get; set; }

    public override ICharacterWorldView EffectReceiver => Instigator!;
}
