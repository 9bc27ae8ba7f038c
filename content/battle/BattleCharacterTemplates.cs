using Engine;
using Engine.Assets;
using Engine.Scene;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Views.Components;
using Rendering = Engine.Rendering3D;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>
/// The templates the battle's view configs name: a root for every simulation entity, and a figure for every
/// champion and hero of the catalogues in its own colours, which takes the enemy's side colours on the enemy's half.
/// </summary>
public static class BattleCharacterTemplates
{
    public const string EntityKey = "battle/entity";

    /// <summary>How many projectiles of one kind are made before a battle; more are made when a battle needs them.</summary>
    public const int ProjectilePoolSize = 16;

    private static readonly Dictionary<string, Color> HeroColors = new(StringComparer.Ordinal)
    {
        ["Aldric"] = ArenaColors.Frost,
        ["Seren"] = ArenaColors.Desert,
        ["Korga"] = ArenaColors.Ember,
        ["Ysolde"] = ArenaColors.Forest,
    };

    public static string ChampionKey(string championId) => "battle/figure/champion/" + championId;

    public static string HeroKey(string heroId) => "battle/figure/hero/" + heroId;

    /// <summary>The entity root and every champion's and hero's figure; the battle's other templates first when missing.</summary>
    public static void Register(AssetDatabase assets, Catalogs catalogs, Configurations configurations)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(catalogs);
        ArgumentNullException.ThrowIfNull(configurations);
        if (!assets.IsLoaded(BattleViewTemplates.ArenaKey)) BattleViewTemplates.Register(assets);
        if (assets.IsLoaded(EntityKey)) return;
        assets.RegisterTemplate(EntityKey, static _ => { });
        var synergies = configurations.GetAllSynergies();
        foreach (var entry in catalogs.ChampionsCatalog.GetAllEntries())
        {
            var look = ChampionLooks.Of(configurations.GetChampionSpecification(entry.Id!), synergies, ArenaSide.Player, 1);
            assets.RegisterTemplate(ChampionKey(entry.Id!), root =>
            {
                BattleViewTemplates.Champion(root, look);
                TeamSideLook.AddTo(root, SideSwaps());
            });
        }
        foreach (var entry in catalogs.HeroesCatalog.GetAllEntries())
        {
            var look = new HeroLook(HeroColors.GetValueOrDefault(entry.Id!, ArenaColors.Frost), ArenaSide.Player);
            assets.RegisterTemplate(HeroKey(entry.Id!), root =>
            {
                BattleViewTemplates.Hero(root, look);
                TeamSideLook.AddTo(root, SideSwaps());
            });
        }
    }

    /// <summary>Makes a projectile template poolable, so flights reuse views instead of building them.</summary>
    internal static void Pooled(SceneObject root) => root.AddComponent<PoolableComponent>().NumberOfInstances = ProjectilePoolSize;

    /// <summary>The player-side materials of the arena kit and their enemy-side twins.</summary>
    private static Dictionary<Rendering.Material, Rendering.Material> SideSwaps()
    {
        var kit = ArenaKit.Shared;
        return new Dictionary<Rendering.Material, Rendering.Material>
        {
            [kit.Glow(ArenaColors.Player)] = kit.Glow(ArenaColors.Enemy),
            [kit.Lit(ArenaColors.Player)] = kit.Lit(ArenaColors.Enemy),
            [kit.Lit(Color.Lerp(ArenaColors.Player, Color.Black, 0.25f))] = kit.Lit(Color.Lerp(ArenaColors.Enemy, Color.Black, 0.25f)),
        };
    }
}
