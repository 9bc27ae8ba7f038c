using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Simulation.Data;

namespace Data.Tests.Support;

/// <summary>Heroes whose maximum health is their initial health times their level; records every id asked for.</summary>
public sealed class FakeLogicConfiguration : ILogicConfiguration
{
    public List<string> Asked { get; } = [];

    public HeroSpecification GetHeroSpecification(string heroId)
    {
        Asked.Add(heroId);
        var initialHealth = heroId.Length * 100;
        return new HeroSpecification
        {
            InitialMaxHealth = initialHealth,
            LevelMultipliers = new HeroLevelMultipliersSpecification { HealthMultiplier = [1, 2, 3, 4, 5] },
        };
    }
}
