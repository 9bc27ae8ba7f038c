using System.Collections;
using System.Globalization;
using System.Text.Json;
using Engine.Assets;
using Quenlark.AssetLoading.Runtime;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>
/// Loads the files that loaded specification configs name by key, and the files those name, until the whole tree
/// is loaded, then points every keyed reference at its config. Each round of new keys is one batch, keys in the
/// order the walk meets them (roots in the order given, each config's fields in build order, lists in order).
/// The caller owns the returned loaders: they keep the referenced files loaded until disposed.
/// </summary>
public static class SpecificationConfigLinker
{
    /// <exception cref="InvalidDataException">A named file is missing or unreadable, or holds another config kind
    /// than the field takes; the message names the referring config and field. Every batch loaded so far is released.</exception>
    public static async Task<IReadOnlyList<AssetLoader>> LinkAsync(IEnumerable<(AssetReference Key, SpecificationConfig Config)> roots)
    {
        ArgumentNullException.ThrowIfNull(roots);
        var loaded = new Dictionary<string, SpecificationConfig>(StringComparer.Ordinal);
        var visited = new HashSet<SpecificationConfig>(ReferenceEqualityComparer.Instance);
        var pending = new List<PendingReference>();
        foreach (var (key, config) in roots)
        {
            loaded.TryAdd(key.Key, config);
            Walk(config, key.Key, visited, pending);
        }

        var loaders = new List<AssetLoader>();
        try
        {
            while (true)
            {
                var missing = pending.Where(p => p.Reference.Target is null && !loaded.ContainsKey(p.Reference.Key!.Key))
                    .GroupBy(p => p.Reference.Key!.Key, StringComparer.Ordinal)
                    .Select(group => group.First())
                    .ToList();
                if (missing.Count == 0) break;
                var loader = new AssetLoader();
                loaders.Add(loader);
                foreach (var (_, _, reference) in missing) loader.AddAssetReference(reference.Key!);
                try
                {
                    await loader.LoadAsync();
                }
                catch (AssetLoadException error)
                {
                    var cause = missing.FirstOrDefault(m => m.Reference.Key!.Key == error.Key);
                    throw new InvalidDataException(cause is null
                        ? error.Message
                        : $"Specification config '{cause.Referrer}' field '{cause.Field}' names '{error.Key}', which did not load: {error.Message}", error);
                }
                foreach (var (referrer, field, reference) in missing)
                {
                    var key = reference.Key!.Key;
                    var asset = loader.GetAsset<Asset>(reference.Key);
                    if (asset is not SpecificationConfig config)
                        throw new InvalidDataException($"Specification config '{referrer}' field '{field}' names '{key}', which is a {asset?.GetType().Name ?? "nothing"}, not a specification config");
                    loaded.Add(key, config);
                    Walk(config, key, visited, pending);
                }
            }
            foreach (var (referrer, field, reference) in pending)
            {
                if (reference.Target is not null) continue;
                var config = loaded[reference.Key!.Key];
                if (!reference.ConfigType.IsInstanceOfType(config))
                    throw new InvalidDataException(
                        $"Specification config '{referrer}' field '{field}' takes a {reference.ConfigType.Name}, but '{reference.Key.Key}' is a {config.GetType().Name}");
                reference.Link(config);
            }
            return loaders;
        }
        catch
        {
            foreach (var loader in loaders) loader.Dispose();
            throw;
        }
    }

    /// <summary>Names every config of the tree by its place and collects the keyed references not yet linked.</summary>
    private static void Walk(SpecificationConfig config, string source, HashSet<SpecificationConfig> visited,
        List<PendingReference> pending)
    {
        if (!visited.Add(config)) return;
        config.Source ??= source;
        foreach (var property in SpecificationBuilder.FieldsOf(config.GetType()))
        {
            var field = JsonNamingPolicy.CamelCase.ConvertName(property.Name);
            switch (property.GetValue(config))
            {
                case IConfigReference reference:
                    Visit(config, source + "." + field, field, reference, visited, pending);
                    break;
                case IList list when property.PropertyType.IsGenericType:
                    for (var i = 0; i < list.Count; i++)
                    {
                        if (list[i] is IConfigReference element)
                        {
                            var path = string.Format(CultureInfo.InvariantCulture, "{0}[{1}]", field, i);
                            Visit(config, source + "." + path, path, element, visited, pending);
                        }
                    }
                    break;
            }
        }
    }

    private static void Visit(SpecificationConfig owner, string path, string field, IConfigReference reference,
        HashSet<SpecificationConfig> visited, List<PendingReference> pending)
    {
        if (reference.Key is null)
        {
            Walk(reference.Target!, path, visited, pending);
            return;
        }
        if (reference.Target is { } linked) Walk(linked, reference.Key.Key, visited, pending);
        else pending.Add(new PendingReference(owner.Describe(), field, reference));
    }

    /// <summary>A keyed reference still to link, and where it was met. A class rather than a tuple: the queries over
    /// the list then run the framework's shared precompiled code instead of compiling it for a struct.</summary>
    private sealed record PendingReference(string Referrer, string Field, IConfigReference Reference);
}
