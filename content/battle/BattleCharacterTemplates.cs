using Engine.Assets;
using Engine.Scene;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>
/// The root every simulation entity's views hang under, and the pool size of the projectiles; the figures
/// themselves are <see cref="BattleFigures"/>.
/// </summary>
public static class BattleCharacterTemplates
{
    public const string EntityKey = "battle/entity";

    /// <summary>How many projectiles of one kind are made before a battle; more are made when a battle needs them.</summary>
    public const int ProjectilePoolSize = 16;

    /// <summary>The entity root, and the battle's other templates first when they are missing.</summary>
    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (!assets.IsLoaded(BattleViewTemplates.ArenaKey)) BattleViewTemplates.Register(assets);
        if (assets.IsLoaded(EntityKey)) return;
        assets.RegisterTemplate(EntityKey, static _ => { });
    }

    /// <summary>Makes a projectile template poolable, so flights reuse views instead of building them.</summary>
    internal static void Pooled(SceneObject root) => root.AddComponent<PoolableComponent>().NumberOfInstances = ProjectilePoolSize;
}
