/*
 * Maps string keys to callbacks that build one arena figure under the root object they are handed,
 * so the asset database can supply a figure by key alone. The callbacks are static and capture
 * nothing: size, side, colour and weapon are written into them, and a figure that differs by side
 * therefore has a key for each side. A caller needing another look has to use the figure builders
 * directly.
 */
using Engine.Assets;
using Engine.Loop;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>The arena's templates, registered by key: a board, a tile, a champion and hero of each side, projectiles, a hit burst and area rings.</summary>
public static class ArenaTemplates
{
    public const string Board = "arena/board";
    public const string Tile = "arena/tile";
    public const string PlayerChampion = "arena/champion/player";
    public const string EnemyChampion = "arena/champion/enemy";
    public const string PlayerHero = "arena/hero/player";
    public const string EnemyHero = "arena/hero/enemy";
    public const string PlayerProjectile = "arena/projectile/player";
    public const string EnemyProjectile = "arena/projectile/enemy";
    public const string HitBurst = "arena/fx/hit";
    public const string PlayerAreaRing = "arena/fx/area/player";
    public const string EnemyAreaRing = "arena/fx/area/enemy";

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // With width and height left at their defaults the board is 8 by 8, and it builds its own
        // tiles inside it rather than going through the Tile key.
        assets.RegisterTemplate(Board, static root => BoardFigure.Build(root));
        assets.RegisterTemplate(Tile, static root => TileFigure.Build(root, ArenaColors.TileLight));
        // No tier is passed, so the look falls back to tier 1 and the champion gets a single
        // ground ring.
        assets.RegisterTemplate(PlayerChampion, static root => ChampionFigure.Build(root, new ChampionLook(ArenaColors.Forest, ArenaSide.Player, WeaponKind.Blade)));
        assets.RegisterTemplate(EnemyChampion, static root => ChampionFigure.Build(root, new ChampionLook(ArenaColors.Ember, ArenaSide.Enemy, WeaponKind.Blade)));
        assets.RegisterTemplate(PlayerHero, static root => HeroFigure.Build(root, new HeroLook(ArenaColors.Frost, ArenaSide.Player)));
        assets.RegisterTemplate(EnemyHero, static root => HeroFigure.Build(root, new HeroLook(ArenaColors.Desert, ArenaSide.Enemy)));
        assets.RegisterTemplate(PlayerProjectile, static root => ProjectileFigure.Build(root, ArenaSide.Player));
        assets.RegisterTemplate(EnemyProjectile, static root => ProjectileFigure.Build(root, ArenaSide.Enemy));
        // One key serves both sides, because the sparks take the coin colour and not a team's.
        assets.RegisterTemplate(HitBurst, static root => HitBurstFigure.Build(root, ArenaColors.Coins));
        assets.RegisterTemplate(PlayerAreaRing, static root => AreaRingFigure.Build(root, ArenaSide.Player));
        assets.RegisterTemplate(EnemyAreaRing, static root => AreaRingFigure.Build(root, ArenaSide.Enemy));
    }

    /// <summary>The same, for an engine.</summary>
    public static void Register(EngineLoop engine) => Register((engine ?? throw new ArgumentNullException(nameof(engine))).Assets);
}
