using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Simulation;

/// <summary>What a battle world is built from; filled by the driver before construction.</summary>
public sealed class BattleParams
{
    /// <summary>Ticks per simulated second (60 in the game).</summary>
    public int TicksPerSeconds { get; set; }

    /// <summary>Seed of the battle's generator (0 in the game).</summary>
    public int RandomSeed { get; set; }

    public required BoardDataId BoardDataId { get; set; }

    public required BattleSpecification BattleSpecification { get; set; }

    /// <summary>Every synergy of the game by id, in the catalogue's order.</summary>
    public OrderedDictionary<string, SynergySpecification> AllSynergies { get; set; } = new();
}
