using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Matchmaking;

/// <summary>The first-run tutorial's one scripted opponent, "Trainer", built from the tutorial configuration at once.</summary>
public sealed class TutorialMatchmaker : BaseMatchmaker
{
    private readonly TutorialConfig _tutorialConfig;

    public TutorialMatchmaker(TutorialConfig tutorialConfig)
    {
        ArgumentNullException.ThrowIfNull(tutorialConfig);
        _tutorialConfig = tutorialConfig;
    }

    /// <summary>
    /// A new tournament against the trainer: battle i + 1 of the configuration's list fields its champions at
    /// level 1 on their tiles, led by the opponent hero at a level equal to their count.
    /// </summary>
    /// <exception cref="InvalidOperationException">The configuration names no opponent hero, or a tutorial champion has no entry.</exception>
    public TournamentData GenerateTournament()
    {
        var heroId = _tutorialConfig.OpponentHero?.Id
            ?? throw new InvalidOperationException("The tutorial configuration has no opponent hero");
        var battles = new List<OpponentBattleData>(_tutorialConfig.OpponentBattles.Count);
        for (var i = 0; i < _tutorialConfig.OpponentBattles.Count; i++)
        {
            var placed = _tutorialConfig.OpponentBattles[i].Champions;
            var champions = new List<PlacedChampionData>(placed.Count);
            foreach (var champion in placed)
            {
                var id = champion.Champion?.Id
                    ?? throw new InvalidOperationException($"Tutorial battle {i + 1} places a champion without an entry");
                champions.Add(new PlacedChampionData { X = champion.X, Y = champion.Y, Id = id, Level = 1 });
            }
            battles.Add(new OpponentBattleData
            {
                NumberOfCurrentBattle = i + 1,
                Army = new ArmyData { Hero = new HeroData { Id = heroId, Level = champions.Count }, Champions = champions },
            });
        }
        var trainer = new TournamentOpponentData
        {
            Id = Guid.NewGuid().ToString("D"),
            User = new UserData { Name = "Trainer" },
            Battles = battles,
        };
        return GenerateTournament([trainer]);
    }

    protected override Task<TournamentData> MatchmakeInternal(MatchmakingParameters parameters) =>
        Task.FromResult(GenerateTournament());
}
