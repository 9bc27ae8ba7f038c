using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Systems;

namespace Tessarine.Testing.Determinism;

/// <summary>A small in-code battle whose frame hashes are pinned: the board, the seed, the game's synergies and both armies.</summary>
public sealed class ReferenceBattle
{
    /// <summary>Names the golden files; letters, digits and dashes.</summary>
    public required string Name { get; init; }

    public int Seed { get; init; }

    public int Width { get; init; } = 8;

    public int Height { get; init; } = 8;

    public OrderedDictionary<string, SynergySpecification> Synergies { get; init; } = [];

    public required ReferenceArmy Player { get; init; }

    public required ReferenceArmy Enemy { get; init; }

    /// <summary>Applied after both armies are spawned and before the battle starts, as the tutorial's driver does.</summary>
    public Action<TutorialSystem, TeamComponent, TeamComponent>? Tutorial { get; init; }

    /// <summary>Battle frames after which an undecided battle is cut off (the golden list then ends there).</summary>
    public int MaxFrames { get; init; } = 60 * 60;

    public override string ToString() => Name;
}
