using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.EnemyArmies;

/// <summary>
/// Generated armies of five champions on the player's half. The generator has the fixed seed 24, so every new
/// provider yields the same sequence of armies.
/// </summary>
public sealed class RandomArmyProvider : IArmyProvider
{
    private const int ChampionCount = 5;

    private readonly IReadOnlyList<ChampionCatalogEntry> _champions;
    private readonly IReadOnlyList<HeroCatalogEntry> _heroes;
    private readonly BoardSpecification _boardSpecification;
    private readonly Random _random = new(24);

    /// <exception cref="ArgumentException">No champion or no hero to draw from, or a half board too small for five champions.</exception>
    public RandomArmyProvider(
        BoardSpecification boardSpecification, IReadOnlyCollection<ChampionCatalogEntry> champions, IReadOnlyCollection<HeroCatalogEntry> heroes)
    {
        ArgumentNullException.ThrowIfNull(boardSpecification);
        ArgumentNullException.ThrowIfNull(champions);
        ArgumentNullException.ThrowIfNull(heroes);
        if (champions.Count == 0) throw new ArgumentException("A random army needs champions to draw from", nameof(champions));
        if (heroes.Count == 0) throw new ArgumentException("A random army needs heroes to draw from", nameof(heroes));
        if (boardSpecification.Width * (boardSpecification.Height / 2) < ChampionCount)
            throw new ArgumentException($"The player's half of the board has fewer than {ChampionCount} tiles", nameof(boardSpecification));
        _boardSpecification = boardSpecification;
        _champions = [.. champions];
        _heroes = [.. heroes];
    }

    /// <summary>
    /// Per champion: X = Next(0, width), then Y = Next(0, height / 2), drawn again while taken in this army, then the
    /// catalogue index; then the hero's index and its level Next(1, 7). Champion levels stay 0, no artifacts.
    /// </summary>
    public ArmyData GetArmy()
    {
        var army = new ArmyData();
        for (int i = 0; i < ChampionCount; i++)
        {
            int x, y;
            do
            {
                x = _random.Next(0, _boardSpecification.Width);
                y = _random.Next(0, _boardSpecification.Height / 2);
            }
            while (army.Champions.Exists(champion => champion.X == x && champion.Y == y));
            army.Champions.Add(new PlacedChampionData { X = x, Y = y, Id = _champions[_random.Next(0, _champions.Count)].Id });
        }
        army.Hero = new HeroData { Id = _heroes[_random.Next(0, _heroes.Count)].Id, Level = _random.Next(1, 7) };
        return army;
    }

    /// <exception cref="NotImplementedException">Always: random armies are generated, not kept.</exception>
    public void SaveArmy(ArmyData army) => throw new NotImplementedException("A random army provider keeps no army");
}
