using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;

namespace Quenlark.Tessarine.Logic.EnemyArmies;

/// <summary>The current opponent's stored army for the current battle: the record's own object, not a copy.</summary>
public sealed class TournamentArmyProvider(TournamentData tournament) : IArmyProvider
{
    private readonly TournamentData _tournament = tournament ?? throw new ArgumentNullException(nameof(tournament));

    /// <exception cref="InvalidOperationException">No current opponent, or it has no army stored for the battle.</exception>
    public ArmyData GetArmy()
    {
        var opponent = _tournament.CurrentOpponent ?? throw new InvalidOperationException("The tournament has no current opponent");
        return opponent.GetArmyForBattle(_tournament.NumberOfCurrentBattle)
            ?? throw new InvalidOperationException($"The opponent {opponent.Id} has no army for battle {_tournament.NumberOfCurrentBattle}");
    }

    /// <exception cref="InvalidOperationException">Always: the opponents' armies come from their snapshots.</exception>
    public void SaveArmy(ArmyData army) => throw new InvalidOperationException("A tournament opponent's army cannot be replaced");
}
