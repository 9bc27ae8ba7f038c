using System.Text.Json.Serialization;
using Engine.Assets;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>
/// One config's direct reference to another. In JSON it is either the referenced config written inline (an object
/// with its "$type") or the asset key of the file that holds it ("specifications/classes/Knight"); null is unset and
/// is read as an absent reference. A keyed reference points at its config once <see cref="SpecificationConfigLinker"/>
/// has loaded the file.
/// </summary>
[JsonConverter(typeof(ConfigReferenceJsonConverterFactory))]
public sealed class ConfigReference<TConfig> : IConfigReference where TConfig : SpecificationConfig
{
    public ConfigReference(TConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        Config = config;
    }

    public ConfigReference(AssetReference key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (AssetReference.ValidateKey(key.Key) is { } problem) throw new ArgumentException(problem, nameof(key));
        Key = key;
    }

    /// <summary>The file the config lives in; null when the config is written inline.</summary>
    public AssetReference? Key { get; }

    /// <summary>The referenced config; null while a keyed reference is not linked yet.</summary>
    public TConfig? Config { get; private set; }

    SpecificationConfig? IConfigReference.Target => Config;

    Type IConfigReference.ConfigType => typeof(TConfig);

    void IConfigReference.Link(SpecificationConfig config) => Config = (TConfig)config;
}
