using System.Text.Json.Serialization;

namespace Engine.Assets;

/// <summary>Base of every object the asset database hands out.</summary>
public abstract class Asset
{
    /// <summary>Stable id of this asset object; see <see cref="AssetInstanceId"/> for the rule.</summary>
    [JsonIgnore]
    public int InstanceId { get; internal set; }
}
