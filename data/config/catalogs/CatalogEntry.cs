using Engine.Assets;

namespace Quenlark.Tessarine.Config.Catalogs;

/// <summary>One entry of a catalogue: a piece of content with a text id, compared ordinally.</summary>
public abstract class CatalogEntry : DataAsset
{
    public string? Id { get; set; }
}
