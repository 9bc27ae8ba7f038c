/*
 * Teaches an asset type registry to load the view configurations: it adds the generated JSON
 * contracts of ViewConfigJsonContext, then registers each configuration class. The classes
 * registered here are the same ones that context declares as serializable, so a new kind belongs
 * in both lists.
 */
using Engine.Assets;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>The data asset kinds of the view configurations, by their class names.</summary>
public static class ViewConfigAssetTypes
{
    public static void Register(AssetTypes types)
    {
        ArgumentNullException.ThrowIfNull(types);
        types.AddContracts(ViewConfigJsonContext.Default);
        types.Register<AbilityViewConfig>();
        types.Register<ArtifactViewConfig>();
        types.Register<BoardViewConfig>();
        types.Register<CardRarityViewConfig>();
        types.Register<ChampionViewConfig>();
        types.Register<ChestViewConfig>();
        types.Register<ClassViewConfig>();
        types.Register<OriginViewConfig>();
        types.Register<HeroViewConfig>();
        types.Register<SynergyViewConfig>();
        types.Register<LevelSpriteConfig>();
        types.Register<ChestRewardLayoutsConfig>();
    }
}
