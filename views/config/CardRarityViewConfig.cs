using System.Text.Json.Serialization;
using Engine;
using Engine.Assets;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>The card look of one rarity, shared by the champion, hero and artifact configurations of that rarity.</summary>
public sealed class CardRarityViewConfig : DataAsset
{
    /// <summary>Frame of the small champion card (bench and reward cards).</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? ChampionIconCardFrame { get; set; }

    /// <summary>Frame of the full champion image on the details screen.</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? ChampionDetailsFrame { get; set; }

    /// <summary>Background of champion and hero reward cards.</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? CardBackground { get; set; }

    /// <summary>Lower background of artifact reward cards.</summary>
    [JsonConverter(typeof(SpriteJsonConverter))]
    public Sprite? ArtifactCardBackground { get; set; }

    /// <summary>Top shape of artifact reward cards; the card draws it opaque whatever its alpha.</summary>
    public Color ArtifactTopShapeColor { get; set; }
}
