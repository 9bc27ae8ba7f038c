using Quenlark.FixedPoint;
using Quenlark.Audio;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Views.Components.Fx;

/// <summary>A blow a champion took; the death record derives from it and carries the same sound.</summary>
public class ChampionDamageFxData : FxData
{
    public Fix Amount { private get; set; }

    public AudioEventData? DamageAudioData { get; set; }

    public ChampionWorldView? Target { get; set; }

    public override ICharacterWorldView EffectReceiver => Target!;
}
