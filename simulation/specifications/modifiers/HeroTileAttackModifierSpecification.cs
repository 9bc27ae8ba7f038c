using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>
/// The hero's aimed strike: aims at a tile among the enemies when the modifier is created and lands
/// when it ends with its destroy hook, so the modifier's duration is the strike's flight time. A strike
/// still in flight when the battle ends never lands (modifiers then go without their hooks).
/// </summary>
public sealed class HeroTileAttackModifierSpecification : ModifierSpecificationBase, IModifierCreated, IModiferDestroyed
{
    /// <summary>How far from a crowded tile a free tile to aim at is looked for.</summary>
    private const int AimRadius = 2;

    /// <summary>Reach of the strike in tiles around the aimed tile (Chebyshev).</summary>
    public int Range { get; init; }

    /// <summary>Created on every champion the strike damages; may be absent.</summary>
    public List<ModifierSpecificationBase>? HitModifiers { get; init; }

    /// <summary>Only a hero can strike.</summary>
    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent receiver) => receiver is HeroComponent;

    /// <summary>
    /// Unless the battle has ended: the aim (see <see cref="FindAim"/>) becomes the hero's current tile
    /// and a tile-attack event is raised; with no aim nothing changes.
    /// </summary>
    public void OnCreate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var hero = (HeroComponent)modifierComponent.Receiver;
        if (systemData.GameModeStatus.BattleEnded)
            return;
        if (FindAim(hero, systemData) is not { } aim)
            return;
        hero.CurrentTile = aim;
        entityFactory.CreateHeroTileAttackEvent(hero, aim);
    }

    /// <summary>
    /// When the hero aims at a tile: every enemy champion (filter order) standing within
    /// <see cref="Range"/> of it is hit for the hero's working attack, read once, with the hero as
    /// instigator, the hit modifiers and no delay; then the hero aims at nothing.
    /// </summary>
    public void OnDestroy(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var hero = (HeroComponent)modifierComponent.Receiver;
        if (hero.CurrentTile is not { } aim)
            return;
        var damage = hero.ModifiedStatus.Attack;
        var reach = (Fix)Range;
        var damageSystem = systemData.DamageSystem;
        var champions = systemData.EcsWorld.GetAllChampions();
        foreach (int i in champions)
        {
            var champion = champions.Get1(i);
            if (hero.AreEnemies(champion) && TileDistanceProvider.Chebyshev.GetDistance(champion.Tile, aim) <= reach)
                damageSystem.ApplyDamage(new Damage(hero, champion, damage), HitModifiers, Fix.Zero);
        }
        hero.CurrentTile = null;
    }

    /// <summary>
    /// The tile nearest the centroid of the path target tiles of the living enemy champions when it
    /// (or, when it is taken, the free tile within 2 tiles nearest to it by Chebyshev distance, lower
    /// row first) is empty; otherwise the free tile within 2 tiles of the first living enemy's path
    /// target, found the same way (that target itself when none is free). None without a living enemy.
    /// </summary>
    private static BoardTile? FindAim(HeroComponent hero, SimulationSystemData systemData)
    {
        var board = systemData.Board;
        var champions = systemData.EcsWorld.GetAllChampions();
        ChampionComponent? firstEnemy = null;
        var sum = FixVec2.Zero;
        int count = 0;
        foreach (int i in champions)
        {
            var champion = champions.Get1(i);
            if (champion.IsDead() || !hero.AreEnemies(champion))
                continue;
            firstEnemy ??= champion;
            sum += champion.Pathfinding.TargetTile.WorldPosition;
            count++;
        }
        if (firstEnemy is null)
            return null;

        var centroidTile = board.GetNearestTile(sum / (Fix)count);
        if (centroidTile is not null && !centroidTile.IsEmpty)
            centroidTile = NearestEmptyAround(board, centroidTile);
        if (centroidTile is not null && centroidTile.IsEmpty)
            return centroidTile;
        return NearestEmptyAround(board, firstEnemy.Pathfinding.TargetTile);
    }

    private static BoardTile NearestEmptyAround(BoardComponent board, BoardTile tile) =>
        board.GetNearestEmptyNeighbor(tile, AimRadius, TileDistanceProvider.Chebyshev, true);
}
