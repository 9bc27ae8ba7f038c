using System.Text.Json;

namespace Tessarine.Bench.Startup;

/// <summary>
/// The shipped content next to the bench, ready to boot: while the catalogues name view configurations whose files
/// the content set does not have yet, a copy of it with a stand-in in each missing place.
/// </summary>
internal static class StandInContent
{
    private static readonly string[] ViewFields = ["viewConfig", "synergyViewConfig"];

    /// <summary>The content root to boot from, and whether it holds stand-ins.</summary>
    public static (string Root, bool StandIns) Prepare()
    {
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var missing = ViewKeys(assets).Where(key => !File.Exists(Path.Combine(assets, key + ".json"))).ToList();
        if (missing.Count == 0) return (assets, false);

        var root = Directory.CreateTempSubdirectory("tessarine-startup-content-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (IOException)
            {
            }
        };
        foreach (var file in Directory.EnumerateFiles(assets, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(root, Path.GetRelativePath(assets, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        foreach (var key in missing)
        {
            var target = Path.Combine(root, key + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllText(target, $$"""{ "$type": "StandInViewConfig", "name": "{{key}}" }""");
        }
        return (root, true);
    }

    private static IEnumerable<string> ViewKeys(string assets)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(assets, "catalogs"), "*.json"))
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            if (!document.RootElement.TryGetProperty("entries", out var entries) || entries.ValueKind != JsonValueKind.Array) continue;
            foreach (var entry in entries.EnumerateArray())
            {
                foreach (var field in ViewFields)
                {
                    if (entry.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.String) yield return value.GetString()!;
                }
            }
        }
    }
}
