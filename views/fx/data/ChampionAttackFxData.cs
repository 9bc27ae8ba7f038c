/*
 * Carries an attack's two champions; the receiver is the instigator, and Target is write-only to
 * other classes.
 */
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Views.Components.Fx;

public sealed class ChampionAttackFxData : FxData
{
    public ChampionWorldView? Instigator { get; set; }

    public ChampionWorldView? Target { private get; set; }

    public override ICharacterWorldView EffectReceiver => Instigator!;
}
