using Engine.Assets;

namespace Quenlark.Audio;

/// <summary>Registers the sound system's data assets, so that files of "$type" "AudioEventData" load.</summary>
public static class AudioAssetTypes
{
    public static void Register(AssetTypes types)
    {
        ArgumentNullException.ThrowIfNull(types);
        types.AddContracts(AudioJsonContext.Default);
        types.Register<AudioEventData>();
    }
}
