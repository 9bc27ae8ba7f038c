using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.EnemyArmies;

/// <summary>The army the player fights next, from the selected source, laid out on the enemy's half of the board.</summary>
public sealed class EnemyArmyProvider : IArmyProvider
{
    private readonly BoardSpecification _boardSpecification;
    private readonly IArmyProvider _freestyleArmyProvider;
    private readonly IArmyProvider _randomArmyProvider;
    private readonly IArmyProvider _tournamentArmyProvider;

    public EnemyArmyProvider(
        BoardSpecification boardSpecification,
        IReadOnlyCollection<ChampionCatalogEntry> champions,
        IReadOnlyCollection<HeroCatalogEntry> heroes,
        TournamentData tournament)
    {
        ArgumentNullException.ThrowIfNull(boardSpecification);
        _boardSpecification = boardSpecification;
        _freestyleArmyProvider = new FreestyleArmyProvider();
        _randomArmyProvider = new RandomArmyProvider(boardSpecification, champions, heroes);
        _tournamentArmyProvider = new TournamentArmyProvider(tournament);
    }

    public ArmyProviderType ProviderType { get; set; } = ArmyProviderType.Tournament;

    /// <summary>
    /// The selected provider's army object itself, with every champion standing on the player's half (rows below
    /// height / 2) moved to the enemy's by a point reflection through the board's centre: (width - 1 - x,
    /// height - 1 - y). Champions already on the enemy's half stay, so a second call changes nothing; an army without
    /// champions is returned as it is.
    /// </summary>
    public ArmyData GetArmy()
    {
        var army = SelectedProvider.GetArmy();
        int half = _boardSpecification.Height / 2;
        foreach (var champion in army.Champions)
        {
            if (champion.Y >= half) continue;
            champion.X = _boardSpecification.Width - 1 - champion.X;
            champion.Y = _boardSpecification.Height - 1 - champion.Y;
        }
        return army;
    }

    public void SaveArmy(ArmyData army) => SelectedProvider.SaveArmy(army);

    /// <exception cref="NotImplementedException">A provider type other than the three.</exception>
    private IArmyProvider SelectedProvider => ProviderType switch
    {
        ArmyProviderType.Random => _randomArmyProvider,
        ArmyProviderType.Freestyle => _freestyleArmyProvider,
        ArmyProviderType.Tournament => _tournamentArmyProvider,
        _ => throw new NotImplementedException($"There is no army provider of type {ProviderType}"),
    };
}
