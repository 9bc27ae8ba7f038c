using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Helpers;

namespace Quenlark.Tessarine.Logic.Tournament;

/// <summary>
/// Decides the round's matches among the opponents the player does not fight, without fighting them: the opponent
/// with more stored battles wins, and the loser takes a hero damage from a random part of the winner's army.
/// </summary>
public sealed class RiggedOpponentMatchSimulator : IOpponentMatchSimulator
{
    private readonly Random _random;
    private readonly TournamentData _tournament;

    /// <summary>A simulator drawing from a generator seeded from the clock.</summary>
    public RiggedOpponentMatchSimulator(TournamentData tournament)
        : this(tournament, new Random())
    {
    }

    public RiggedOpponentMatchSimulator(TournamentData tournament, Random random)
    {
        ArgumentNullException.ThrowIfNull(tournament);
        ArgumentNullException.ThrowIfNull(random);
        _tournament = tournament;
        _random = random;
    }

    /// <summary>
    /// For battle n (the tournament's current number): the alive opponents but the current one, plus, when their
    /// count is odd, an eliminated opponent as a ghost (drawn from the eliminated in the tournament's order). They
    /// are shuffled by one <c>Next()</c> key each (stable sort), and participant i meets participant i + count / 2.
    /// The one with more stored battles wins, the second of the pair on equal counts. One result per participant but
    /// the ghost, in shuffled order; a winner's damage is 0.
    /// </summary>
    /// <exception cref="InvalidOperationException">The tournament has no current opponent.</exception>
    public List<TournamentOpponentMatchResult> SimulateOpponentMatches()
    {
        var current = _tournament.CurrentOpponent
            ?? throw new InvalidOperationException("The opponents' matches are simulated only for a battle with a current opponent");
        int battleNumber = _tournament.NumberOfCurrentBattle;

        var participants = _tournament.GetAliveOpponents()
            .Where(opponent => !string.Equals(opponent.Id, current.Id, StringComparison.Ordinal))
            .Select(opponent => new MatchOpponent { Opponent = opponent })
            .ToList();
        if (participants.Count % 2 == 1)
        {
            // Seven opponents always leave an eliminated one here; a smaller tournament without one lets the
            // unpaired participant sit the round out.
            var eliminated = _tournament.GetEliminatedOpponents();
            if (eliminated.Count > 0)
                participants.Add(new MatchOpponent { Opponent = eliminated[_random.Next(0, eliminated.Count)], IsGhost = true });
        }

        var keys = participants.Select(_ => _random.Next()).ToList();
        participants = participants.Select((participant, index) => (participant, key: keys[index]))
            .OrderBy(pair => pair.key)
            .Select(pair => pair.participant)
            .ToList();

        if (participants.Count >= 2)
        {
            int half = participants.Count / 2;
            for (int i = 0; i < half; i++)
            {
                var first = participants[i];
                var second = participants[i + half];
                var (winner, loser) = first.Opponent.Battles.Count > second.Opponent.Battles.Count ? (first, second) : (second, first);
                if (!loser.IsGhost)
                    loser.DamageTaken = GetMatchDamage(winner.Opponent, battleNumber);
            }
        }

        return participants
            .Where(participant => !participant.IsGhost)
            .Select(participant => new TournamentOpponentMatchResult { PlayerId = participant.Opponent.Id, Damage = participant.DamageTaken })
            .ToList();
    }

    /// <summary>
    /// n times (the winner hero's level plus the levels of k of its stored champions for battle n), where k is drawn
    /// from 1 to the champion count and the k are the first after ordering by one <c>Next()</c> key each.
    /// </summary>
    private int GetMatchDamage(TournamentOpponentData winner, int battleNumber)
    {
        var army = winner.GetArmyForBattle(battleNumber)
            ?? throw new InvalidOperationException($"The opponent {winner.Id} has no army for battle {battleNumber}");
        var hero = army.Hero ?? throw new InvalidOperationException($"The army of opponent {winner.Id} for battle {battleNumber} has no hero");
        var champions = army.Champions;
        int count = _random.Next(1, champions.Count + 1);
        var keys = champions.Select(_ => _random.Next()).ToList();
        int levelSum = champions.Select((champion, index) => (champion, key: keys[index]))
            .OrderBy(pair => pair.key)
            .Take(count)
            .Sum(pair => pair.champion.Level);
        return TournamentHelper.GetHeroBattleDamage(hero.Level, levelSum, battleNumber);
    }

    /// <summary>One participant of the round's matches.</summary>
    public sealed class MatchOpponent
    {
        public TournamentOpponentData Opponent { get; init; } = null!;

        /// <summary>An eliminated opponent that only fills an odd pairing; it takes no damage and yields no result.</summary>
        public bool IsGhost { get; init; }

        public int DamageTaken { get; set; }
    }
}
