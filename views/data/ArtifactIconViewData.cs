using Engine.UI;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>The origin or class icon of an artifact reward card, and which of the card's two slots it takes.</summary>
public sealed class ArtifactIconViewData
{
    public Sprite? Icon;

    public bool IsOriginArtifact;
}
