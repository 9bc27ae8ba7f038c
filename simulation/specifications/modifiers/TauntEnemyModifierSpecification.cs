using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data.Modifiers;

/// <summary>Makes the enemies near the receiving champion fight it and keep fighting it.</summary>
public sealed class TauntEnemyModifierSpecification : ModifierSpecificationBase, IModifierUpdate
{
    /// <summary>Reach in tiles from the receiver's tile (Chebyshev).</summary>
    public int Distance { get; init; }

    /// <summary>
    /// Every enemy champion of the world (filter order, dead ones included) within the distance is
    /// given the receiver as its enemy and locked on it, so enemy assignment keeps it there while the
    /// receiver stays a valid enemy.
    /// </summary>
    public void OnUpdate(ModifierComponent modifierComponent, SimulationSystemData systemData, EntityFactory entityFactory)
    {
        var receiver = (ChampionComponent)modifierComponent.Receiver;
        var reach = (Fix)Distance;
        var champions = systemData.EcsWorld.GetAllChampions();
        foreach (int i in champions)
        {
            var champion = champions.Get1(i);
            if (!receiver.AreEnemies(champion) || TileDistanceProvider.Chebyshev.GetDistance(champion.Tile, receiver.Tile) > reach)
                continue;
            champion.AssignEnemy(receiver);
            champion.IsTargetLocked = true;
        }
    }
}
