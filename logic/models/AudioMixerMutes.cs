using Engine.Audio;
using Quenlark.Audio;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The game's mixer behind the screens' counted mutes, through the mixer extension's reference counts.</summary>
public sealed class AudioMixerMutes(AudioMixer mixer) : IMixerMutes
{
    private readonly AudioMixer _mixer = mixer ?? throw new ArgumentNullException(nameof(mixer));

    public void Mute(string parameterName, bool mute, bool instant) => AudioMixerExtension.Mute(_mixer, parameterName, mute, instant);
}
