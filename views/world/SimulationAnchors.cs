using System.Numerics;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Views.World;

/// <summary>
/// The world points the simulation takes from the arena: each side's tile offset and each hero's weapon point. They
/// come from the arena's resting layout (the sides' offsets and the heroes' anchors, never an animated wrist or the
/// camera) and are rounded to 1/256 of a world unit, so the same arena feeds the same numbers to the simulation
/// headless, in the window and in every replay, whatever the window's size or the frame rate.
/// </summary>
public static class SimulationAnchors
{
    private const float Steps = 256f;

    public static Fix ToFix(float value) => Fix.FromRaw((int)MathF.Round(value * Steps) * (65536 / (int)Steps));

    /// <summary>A world point on the board's plane, as the simulation's (x, z).</summary>
    public static FixVec2 ToSimulation(Vector3 world) => new(ToFix(world.X), ToFix(world.Z));

    /// <summary>Writes the sides' offsets into the board and each hero's anchor as its weapon point; a missing hero is skipped.</summary>
    public static void Write(ArenaWorldView arena, BoardComponent board, HeroComponent? playerHero, HeroComponent? enemyHero)
    {
        ArgumentNullException.ThrowIfNull(arena);
        ArgumentNullException.ThrowIfNull(board);
        board.SetTilesOffset(ToSimulation(arena.BottomTilesOffset), TileSide.Bottom);
        board.SetTilesOffset(ToSimulation(arena.UpperTilesOffset), TileSide.Top);
        playerHero?.SetWeaponPosition(ToSimulation(arena.PlayerHeroTransform.Position));
        enemyHero?.SetWeaponPosition(ToSimulation(arena.EnemyHeroTransform.Position));
    }
}
