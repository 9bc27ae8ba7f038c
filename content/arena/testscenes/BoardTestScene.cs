using System.Numerics;
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Quenlark.Tessarine.Animators;

namespace Quenlark.Tessarine.Content.Arena.TestScenes;

/// <summary>
/// The arena test scene: the 8 x 8 board under the arena camera with both teams' champions of every class and tier,
/// both heroes on their podiums, projectiles flying both ways with their trails and a hit burst.
/// <see cref="Populate"/> builds a crowd of any size, for the window benchmark.
/// </summary>
public static class BoardTestScene
{
    public const string Key = "test/arena/board";
    public const string Name = "arena/board";

    private static readonly Engine.Color[] s_origins = [ArenaColors.Desert, ArenaColors.Ember, ArenaColors.Forest, ArenaColors.Frost];

    /// <summary>The scene as the viewer and the window tests open it: both teams of eight, six projectiles.</summary>
    [TestScene(Name)]
    public static void Build() => Populate(championsPerSide: 8, projectiles: 6);

    public static void Register(EngineLoop engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Scenes.Register(Key, static _ => Build());
    }

    /// <summary>Builds the scene's objects in the current engine: a camera, the board, both heroes, the champions and the projectiles.</summary>
    public static SceneObject Populate(int championsPerSide, int projectiles)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(championsPerSide);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(championsPerSide, 16);
        ArgumentOutOfRangeException.ThrowIfNegative(projectiles);
        ArenaCamera.Build(new SceneObject("ArenaCamera"));
        var board = new SceneObject("Board");
        BoardFigure.Build(board);

        AddHero(board, BoardFigure.PlayerHeroAnchorName, new HeroLook(ArenaColors.Frost, ArenaSide.Player));
        AddHero(board, BoardFigure.EnemyHeroAnchorName, new HeroLook(ArenaColors.Desert, ArenaSide.Enemy));

        var players = new List<Vector3>();
        var enemies = new List<Vector3>();
        for (var i = 0; i < championsPerSide; i++)
        {
            players.Add(AddChampion(i, ArenaSide.Player));
            enemies.Add(AddChampion(i, ArenaSide.Enemy));
        }

        for (var i = 0; i < projectiles; i++)
        {
            var side = i % 2 == 0 ? ArenaSide.Player : ArenaSide.Enemy;
            var from = (side == ArenaSide.Player ? players : enemies) is { Count: > 0 } own ? own[i / 2 % own.Count] : new Vector3(4f, 0f, 1f);
            var to = (side == ArenaSide.Player ? enemies : players) is { Count: > 0 } other ? other[(i * 3 + 1) % other.Count] : new Vector3(4f, 0f, 7f);
            var projectile = new SceneObject("Projectile" + (i + 1));
            ProjectileFigure.Build(projectile, side);
            var flight = projectile.AddComponent<ProjectileLoop>();
            flight.From = from + Vector3.UnitY * 0.6f;
            flight.To = to + Vector3.UnitY * 0.6f;
            flight.Phase = (i * 0.37f) % 1f;
            flight.Seconds = 0.7f + (i % 3) * 0.15f;
        }

        var burst = new SceneObject("HitBurst");
        burst.Transform.Position = new Vector3(3.5f, 0.6f, 4.5f);
        HitBurstFigure.Build(burst, ArenaColors.Coins).Looping = true;
        return board;
    }

    private static void AddHero(SceneObject board, string anchorName, HeroLook look)
    {
        var anchor = board.FindChild(anchorName)!;
        var hero = new SceneObject(look.Side + "Hero");
        HeroFigure.Build(hero, look);
        hero.SetParent(anchor, keepWorldPlacement: false);
    }

    /// <summary>Places the i-th champion of a side on its half: the two rows nearest the middle first, spread across the columns.</summary>
    private static Vector3 AddChampion(int index, ArenaSide side)
    {
        var column = index * 5 % 8;
        var rowFromMiddle = index / 8 + (index % 2);
        var row = side == ArenaSide.Player ? 3 - rowFromMiddle % 4 : 4 + rowFromMiddle % 4;
        var look = new ChampionLook(s_origins[(index + (side == ArenaSide.Enemy ? 1 : 0)) % 4], side, (WeaponKind)(index % 4), Tier: 1 + index % 3);
        var champion = new SceneObject($"{side}Champion{index + 1}");
        ChampionFigure.Build(champion, look);
        champion.Transform.Position = BoardFigure.TileCenter(column, row);
        if (side == ArenaSide.Enemy) champion.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        champion.GetComponent<ChampionAnimatorController>()!.Walking = index % 3 == 0;
        return champion.Transform.Position;
    }
}
