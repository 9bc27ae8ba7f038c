using System.Text.Json.Serialization;
using Engine;
using Engine.Assets;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>One champion origin, shared by its champions.</summary>
public sealed class OriginViewConfig : DataAsset
{
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? Icon { get; set; }

    /// <summary>Behind the full champion image on the details screen.</summary>
    public Color TextureBackgroundColor { get; set; }
}
