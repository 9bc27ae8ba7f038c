using Engine.Assets;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Audio;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Content.Chest;

/// <summary>
/// The data the chest screen's templates are made with: the card layouts for every reward count and the four
/// rarity reveal sounds. Templates are built at once, so these are loaded before the templates are registered,
/// and stay loaded until this is disposed.
/// </summary>
public sealed class ChestScreenAssets : IDisposable
{
    public const string LayoutsKey = "views/chests/RewardPositions";
    public const string RaritySoundsFolder = "sounds/rarity/";

    private readonly AssetLoader _loader;

    private ChestScreenAssets(AssetLoader loader, ChestRewardLayoutsConfig layouts, AudioEventData?[] flipSounds)
    {
        _loader = loader;
        Layouts = layouts;
        (FlipSoundCommon, FlipSoundRare, FlipSoundLegendary, FlipSoundMythic) = (flipSounds[0], flipSounds[1], flipSounds[2], flipSounds[3]);
    }

    public ChestRewardLayoutsConfig Layouts { get; }

    public AudioEventData? FlipSoundCommon { get; }

    public AudioEventData? FlipSoundRare { get; }

    public AudioEventData? FlipSoundLegendary { get; }

    public AudioEventData? FlipSoundMythic { get; }

    /// <summary>Loads the layouts and the sounds; a missing or broken one fails the load naming it.</summary>
    public static async Task<ChestScreenAssets> LoadAsync()
    {
        var layouts = new AssetReference(LayoutsKey);
        var sounds = ((string[])["common", "rare", "legendary", "mythic"]).Select(rarity => new AssetReference(RaritySoundsFolder + rarity)).ToArray();
        var loader = new AssetLoader(layouts);
        try
        {
            foreach (var sound in sounds) loader.AddAssetReference(sound);
            await loader.LoadAsync();
            var config = loader.GetAsset<ChestRewardLayoutsConfig>(layouts)
                ?? throw new InvalidDataException($"'{LayoutsKey}' is not the chest's card layouts");
            return new ChestScreenAssets(loader, config, [.. sounds.Select(loader.GetAsset<AudioEventData>)]);
        }
        catch
        {
            loader.Dispose();
            throw;
        }
    }

    public void Dispose() => _loader.Dispose();
}
