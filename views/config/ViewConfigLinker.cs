using Engine.Assets;
using Quenlark.AssetLoading.Runtime;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>
/// Loads, in one batch, the shared assets that loaded view configurations name by key (rarity looks, origins,
/// classes, sounds) and points each reference at its asset. The caller owns the returned loader: it keeps the
/// shared assets loaded until disposed.
/// </summary>
public static class ViewConfigLinker
{
    /// <exception cref="InvalidDataException">A named asset is missing or unreadable, or is another kind than the
    /// field takes; the message names the configuration and the field. Nothing stays loaded.</exception>
    public static async Task<AssetLoader> LinkAsync(IEnumerable<(AssetReference Key, ILinkedViewConfig Config)> configs)
    {
        ArgumentNullException.ThrowIfNull(configs);
        var links = new List<(string Referrer, string Field, ILinkedAsset Link)>();
        var loader = new AssetLoader();
        foreach (var (key, config) in configs)
        {
            foreach (var (field, link) in config.Links)
            {
                links.Add((key.Key, field, link));
                loader.AddAssetReference(link.Key);
            }
        }
        try
        {
            try
            {
                await loader.LoadAsync();
            }
            catch (AssetLoadException error)
            {
                var (referrer, field, _) = links.First(l => l.Link.Key.Key == error.Key);
                throw new InvalidDataException($"View config '{referrer}' field '{field}' names '{error.Key}', which did not load: {error.Message}", error);
            }
            foreach (var (referrer, field, link) in links)
            {
                var asset = loader.GetAsset<Asset>(link.Key);
                if (asset is null || !link.AssetType.IsInstanceOfType(asset))
                {
                    throw new InvalidDataException(
                        $"View config '{referrer}' field '{field}' names '{link.Key.Key}', which is a {asset?.GetType().Name ?? "nothing"}, not a {link.AssetType.Name}");
                }
                link.Link(asset);
            }
            return loader;
        }
        catch
        {
            loader.Dispose();
            throw;
        }
    }
}
