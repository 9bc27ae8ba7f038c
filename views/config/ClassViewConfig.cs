using System.Text.Json.Serialization;
using Engine.Assets;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>One champion class, shared by its champions.</summary>
public sealed class ClassViewConfig : DataAsset
{
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? Icon { get; set; }
}
