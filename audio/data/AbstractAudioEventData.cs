using Engine.Assets;

namespace Quenlark.Audio;

/// <summary>A sound description asset; whoever plays one plays what <see cref="GetAudioEventData"/> returns.</summary>
public abstract class AbstractAudioEventData : DataAsset
{
    public abstract AudioEventData GetAudioEventData();
}
