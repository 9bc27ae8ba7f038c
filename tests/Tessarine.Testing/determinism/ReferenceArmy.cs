using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;

namespace Tessarine.Testing.Determinism;

/// <summary>One side of a reference battle: champions in spawning order, an optional hero and the artifacts owned.</summary>
public sealed class ReferenceArmy
{
    private readonly List<(string Id, int X, int Y, int Level, ChampionSpecification Specification)> _champions = [];
    private readonly List<(string Id, ArtifactSpecification Specification, int Copies)> _artifacts = [];
    private (string Id, int Level, HeroSpecification Specification)? _hero;

    public int ChampionCount => _champions.Count;

    public ReferenceArmy Champion(string id, int x, int y, ChampionSpecification specification, int level = 1)
    {
        _champions.Add((id, x, y, level, specification));
        return this;
    }

    public ReferenceArmy Hero(string id, HeroSpecification specification, int level = 1)
    {
        _hero = (id, level, specification);
        return this;
    }

    /// <summary>An artifact owned in that many copies; it enters the battle with the tier those copies reach, if any.</summary>
    public ReferenceArmy Artifact(string id, ArtifactSpecification specification, int copies)
    {
        _artifacts.Add((id, specification, copies));
        return this;
    }

    /// <summary>Champions in the order given, then the hero, then each artifact that reaches a tier.</summary>
    internal void Spawn(EntityFactory factory, TeamComponent team, FixVec2 forward)
    {
        foreach (var (id, x, y, level, specification) in _champions)
            factory.CreateChampion(x, y, forward, team, id, specification, level);
        if (_hero is var (heroId, heroLevel, heroSpecification))
            factory.CreateHero(heroId, heroSpecification, team, heroLevel);
        foreach (var (id, specification, copies) in _artifacts)
        {
            var tier = specification.GetTierSpecification(copies);
            if (tier is not null)
                factory.CreateArtifact(team, tier, specification, id);
        }
    }
}
