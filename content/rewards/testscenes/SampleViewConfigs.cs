using Engine.Assets;
using Engine.Loop;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Content.Rewards.TestScenes;

/// <summary>
/// The content's own view configurations of a few champions, heroes, artifacts and synergies, loaded and linked as
/// the game loads them, so that the reward test scenes show real portraits, icons and rarity looks.
/// </summary>
public sealed class SampleViewConfigs
{
    private readonly AssetLoader _configs;

    private SampleViewConfigs(AssetLoader configs) => _configs = configs;

    public ChampionViewConfig Champion(string id) => Get<ChampionViewConfig>("views/champions/" + id);

    public HeroViewConfig Hero(string id) => Get<HeroViewConfig>("views/heroes/" + id);

    public ArtifactViewConfig Artifact(string id) => Get<ArtifactViewConfig>("views/artifacts/" + id);

    public SynergyViewConfig Synergy(string id) => Get<SynergyViewConfig>("views/synergies/" + id);

    /// <summary>Loads the named configurations and links their shared looks; a missing one fails the load naming it.</summary>
    public static async Task<SampleViewConfigs> LoadAsync(IEnumerable<string> champions, IEnumerable<string> artifacts, IEnumerable<string> synergies,
        IEnumerable<string>? heroes = null)
    {
        var engine = EngineLoop.Current;
        if (!engine.Assets.Types.IsRegistered(nameof(ChampionViewConfig))) GameDataSetup.Register(engine);
        var keys = champions.Select(id => "views/champions/" + id)
            .Concat(artifacts.Select(id => "views/artifacts/" + id))
            .Concat(synergies.Select(id => "views/synergies/" + id))
            .Concat((heroes ?? []).Select(id => "views/heroes/" + id))
            .Select(key => new AssetReference(key))
            .ToList();
        var loader = new AssetLoader();
        foreach (var key in keys) loader.AddAssetReference(key);
        await loader.LoadAsync();
        var linked = keys.Select(key => (key, loader.GetAsset<Asset>(key) as ILinkedViewConfig))
            .Where(pair => pair.Item2 is not null)
            .Select(pair => (pair.key, pair.Item2!))
            .ToList();
        await ViewConfigLinker.LinkAsync(linked);
        return new SampleViewConfigs(loader);
    }

    private T Get<T>(string key) where T : class =>
        _configs.GetAsset<T>(new AssetReference(key)) ?? throw new KeyNotFoundException($"'{key}' was not loaded");
}
