using Engine.Assets;

namespace Quenlark.Tessarine.Views.Config;

public sealed class ChestViewConfig : DataAsset
{
    /// <summary>The 3D chest of the chest screen.</summary>
    public AssetReference ChestWorldView { get; set; } = AssetReference.Unset;
}
