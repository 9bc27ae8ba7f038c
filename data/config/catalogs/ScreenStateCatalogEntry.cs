using Engine.Assets;

namespace Quenlark.Tessarine.Config.Catalogs;

/// <summary>The view templates of one screen state; the id is the state's descriptor. Either reference may be unset.</summary>
public sealed class ScreenStateCatalogEntry : CatalogEntry
{
    /// <summary>The screen's UI view template.</summary>
    public AssetReference UiView { get; set; } = AssetReference.Unset;

    /// <summary>The screen's world view template.</summary>
    public AssetReference WorldView { get; set; } = AssetReference.Unset;
}
