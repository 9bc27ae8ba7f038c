using Engine.Assets;

namespace Quenlark.Tessarine.Views.Config;

public sealed class BoardViewConfig : DataAsset
{
    /// <summary>The 3D board instantiated for a battle.</summary>
    public AssetReference BoardWorldViewTemplate { get; set; } = AssetReference.Unset;
}
