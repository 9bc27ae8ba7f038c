using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Data.Receivers;

/// <summary>The champions standing within a Chebyshev distance of the instigator or of its target enemy.</summary>
public sealed class AroundReceiver : ReceiverSpecification
{
    /// <summary>The instigator itself may be a receiver.</summary>
    public bool IncludeInstigator { get; init; }

    /// <summary>The centre is the target enemy's tile instead of the instigator's.</summary>
    public bool AroundTargetEnemy { get; init; }

    /// <summary>Enemies of the instigator when set, its allies otherwise.</summary>
    public bool ShouldBeEnemy { get; init; }

    /// <summary>Reach in tiles from the centre (Chebyshev).</summary>
    public int Distance { get; init; }

    /// <summary>Only champions count, as instigator and as candidate.</summary>
    public override bool AreActorsValid(ModifierActorDataComponent instigator, ModifierActorDataComponent candidate) =>
        instigator is ChampionComponent championInstigator
        && candidate is ChampionComponent champion
        && IsReceiver(championInstigator, champion);

    /// <summary>
    /// The side test, then the instigator test, then the distance from the centre tile. Centred on
    /// the target enemy, an instigator without one is a failure.
    /// </summary>
    public bool IsReceiver(ChampionComponent instigator, ChampionComponent candidate)
    {
        var centre = CentreOf(instigator);
        if (instigator.AreEnemies(candidate) != ShouldBeEnemy)
            return false;
        if (!IncludeInstigator && ReferenceEquals(instigator, candidate))
            return false;
        return TileDistanceProvider.Chebyshev.GetDistance(candidate.Tile, centre) <= (Fix)Distance;
    }

    private BoardTile CentreOf(ChampionComponent instigator)
    {
        if (!AroundTargetEnemy)
            return instigator.Tile;
        return instigator.TargetEnemy?.Tile
            ?? throw new InvalidOperationException(
                "Champion " + instigator.Id + " has no target enemy to find receivers around");
    }
}
