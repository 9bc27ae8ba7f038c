using Engine;
using Engine.Assets;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Sprites;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>
/// The figures the view configurations name: a champion per origin and class ("battle/champion/&lt;origin&gt;/&lt;class&gt;",
/// its body in the origin's colour, the class's weapon in its hands), a hero per hero ("battle/hero/&lt;id&gt;", in its
/// own colour), and their projectiles in the same colours ("battle/projectile/&lt;origin or hero&gt;"). One figure
/// stands on either half of the board from one battle to the next, so each wears the neutral trim; the overlay above
/// it carries its team's colour.
/// </summary>
public static class BattleFigures
{
    public static readonly IReadOnlyDictionary<string, Color> OriginColors = new Dictionary<string, Color>
    {
        ["Desert"] = ArenaColors.Desert,
        ["Ember"] = ArenaColors.Ember,
        ["Forest"] = ArenaColors.Forest,
        ["Frost"] = ArenaColors.Frost,
    };

    public static readonly IReadOnlyDictionary<string, WeaponKind> ClassWeapons = new Dictionary<string, WeaponKind>
    {
        ["Knight"] = WeaponKind.Shield,
        ["Ranger"] = WeaponKind.Bow,
        ["Mage"] = WeaponKind.Staff,
        ["Brute"] = WeaponKind.Blade,
    };

    public static string ChampionKey(string origin, string championClass) => $"battle/champion/{origin}/{championClass}".ToLowerInvariant();

    public static string HeroKey(string heroId) => $"battle/hero/{heroId}".ToLowerInvariant();

    public static string ProjectileKey(string originOrHero) => $"battle/projectile/{originOrHero}".ToLowerInvariant();

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        foreach (var (origin, color) in OriginColors)
        {
            foreach (var (championClass, weapon) in ClassWeapons)
            {
                var look = new ChampionLook(color, ArenaSide.Neutral, weapon);
                assets.RegisterTemplate(ChampionKey(origin, championClass), root => BattleViewTemplates.Champion(root, look));
            }
            assets.RegisterTemplate(ProjectileKey(origin), root => PooledProjectile(root, color));
        }
        foreach (var (hero, color) in ContentSprites.HeroColors)
        {
            var look = new HeroLook(color, ArenaSide.Neutral);
            assets.RegisterTemplate(HeroKey(hero), root => BattleViewTemplates.Hero(root, look));
            assets.RegisterTemplate(ProjectileKey(hero), root => PooledProjectile(root, color));
        }
    }

    /// <summary>Projectiles are pooled, so a battle's flights reuse their views instead of building new ones.</summary>
    private static void PooledProjectile(Engine.Scene.SceneObject root, Color color)
    {
        BattleViewTemplates.Projectile(root, color);
        BattleCharacterTemplates.Pooled(root);
    }
}
