/*
 * Carries an ability's instigator and its enemy; the instigator is the receiver, and null until
 * set.
 */
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionAbilityFxData : FxData
{
    public ChampionWorldView? Instigator { get; set; }

    public ChampionWorldView? InstigatorEnemy { get; set; }

    public override ICharacterWorldView EffectReceiver => Instigator!;
}
