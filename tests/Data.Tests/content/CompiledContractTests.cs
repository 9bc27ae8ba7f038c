using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Assets;
using Engine.Headless;
using Quenlark.Audio;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Content;
using Quenlark.Tessarine.Views.Config;
using Tessarine.Testing.Content;

namespace Data.Tests.Content;

/// <summary>
/// The data assets are read through compiled contracts: every shipped asset must read and write exactly as the
/// reflection reader does (same members, same order, same names, same converters), and loading the whole content
/// must need no contract built by reflection.
/// </summary>
public sealed class CompiledContractTests
{
    /// <summary>The data asset files of the kinds the game's data registers, by their keys.</summary>
    public static TheoryData<string> DataAssetFiles()
    {
        var types = new AssetTypes();
        ConfigAssetTypes.Register(types);
        ViewConfigAssetTypes.Register(types);
        AudioAssetTypes.Register(types);
        var keys = new TheoryData<string>();
        foreach (var key in GameContent.DataKeys(""))
        {
            using var document = JsonDocument.Parse(File.ReadAllText(PathOf(key)), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (document.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty(AssetTypes.TypeMember, out var type)
                && types.IsRegistered(type.GetString()!))
            {
                keys.Add(key);
            }
        }
        return keys;
    }

    [Theory]
    [MemberData(nameof(DataAssetFiles))]
    public void A_shipped_data_asset_reads_and_writes_as_the_reflection_reader_does(string key)
    {
        using var engine = new HeadlessEngine(contentRoot: GameContent.AssetsFolder);
        GameDataSetup.Register(engine.Loop);
        var compiled = engine.Loop.Assets.Types;
        var reflected = compiled.WithoutContracts();
        var text = File.ReadAllText(PathOf(key));

        var byCompiled = JsonSerializer.Serialize(JsonSerializer.Deserialize<DataAsset>(text, compiled.SerializerOptions), compiled.SerializerOptions);
        var byReflection = JsonSerializer.Serialize(JsonSerializer.Deserialize<DataAsset>(text, reflected.SerializerOptions), reflected.SerializerOptions);

        Assert.Equal(WithoutRandomDraws(byReflection), WithoutRandomDraws(byCompiled));
    }

    /// <summary>The loader reads a file's root through the contract of the type it names, not through the root
    /// contract: both must give the same asset.</summary>
    [Theory]
    [MemberData(nameof(DataAssetFiles))]
    public void A_shipped_data_asset_loads_as_the_root_contract_reads_it(string key)
    {
        using var engine = new HeadlessEngine(contentRoot: GameContent.AssetsFolder);
        GameDataSetup.Register(engine.Loop);
        var options = engine.Loop.Assets.Types.SerializerOptions;

        var loaded = JsonSerializer.Serialize(engine.LoadNow<DataAsset>(key), options);
        var byRoot = JsonSerializer.Serialize(JsonSerializer.Deserialize<DataAsset>(File.ReadAllText(PathOf(key)), options), options);

        Assert.Equal(WithoutRandomDraws(byRoot), WithoutRandomDraws(loaded));
    }

    [Fact]
    public void Loading_the_whole_content_builds_no_contract_by_reflection()
    {
        using var content = GameContent.Load();

        var reflected = content.Engine.Loop.Assets.Types.ReflectedContracts.Select(type => type.FullName).Order(StringComparer.Ordinal).ToArray();

        Assert.True(reflected.Length == 0, "Contracts built by reflection: " + string.Join(", ", reflected));
    }

    /// <summary>The text without the "value" of a sound's random ranges, which draws anew on every read.</summary>
    private static string WithoutRandomDraws(string json)
    {
        var root = JsonNode.Parse(json)!;
        Strip(root);
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });

        static void Strip(JsonNode? node)
        {
            switch (node)
            {
                case JsonObject range when range.ContainsKey("min") && range.ContainsKey("max"):
                    range.Remove("value");
                    foreach (var (_, child) in range) Strip(child);
                    break;
                case JsonObject members:
                    foreach (var (_, child) in members) Strip(child);
                    break;
                case JsonArray items:
                    foreach (var item in items) Strip(item);
                    break;
            }
        }
    }

    private static string PathOf(string key) => Path.Combine(GameContent.AssetsFolder, key + ".json");
}
