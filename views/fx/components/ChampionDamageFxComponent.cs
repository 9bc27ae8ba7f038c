using Quenlark.Audio;

namespace Quenlark.Tessarine.Views.Components.Fx;

/// <summary>Plays the blow's sound at once, even when the timeline waits for its delay.</summary>
public class ChampionDamageFxComponent : FxComponent
{
    public override Type DataType => typeof(ChampionDamageFxData);

    public override void Play(FxData? fxData)
    {
        var data = GetData<ChampionDamageFxData>(fxData);
        if (data.DamageAudioData is { } sound) AudioEventManager.PlayOneShot(sound, null);
        base.Play(fxData);
    }
}
