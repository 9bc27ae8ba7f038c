/*
 * Checks the tournament rules: how battle damage is worked out and spread, and how a tournament
 * starts, moves on and ends. Tests of the handler build a player, opponents and a tournament, pass
 * in a stub finder and match simulator so that opponent choice and other results are fixed, call
 * the handler and then read the changed data objects. The handler returns nothing to these tests,
 * so the shared mutable state of player and tournament is what they assert on. Tests that save the
 * player or need the clock create a HeadlessEngine before they use either.
 */
using Engine.Headless;
using Logic.Tests.Support;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Helpers;
using Quenlark.Tessarine.Logic.Tournament;
using static Logic.Tests.Support.Tournaments;

namespace Logic.Tests.Tournament;

public sealed class TournamentHandlerTests
{
    /// <summary>
    /// Damage is battle * (heroLevel + levels). The first case gives 2 * (3 + 7) = 20, and the last
    /// gives 4 * (6 + 0) = 24, so a side with no champion levels left still deals damage through
    /// its hero.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 2, 20)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(6, 0, 4, 24)]
    public void Hero_battle_damage_is_the_battle_number_times_hero_level_plus_alive_levels(int heroLevel, int levels, int battle, int damage) =>
        Assert.Equal(damage, TournamentHelper.GetHeroBattleDamage(heroLevel, levels, battle));

    /// <summary>
    /// With a maximum of 100, a ratio of 0.4 means 40 health. A hit of 65 therefore records a loss
    /// of 40, not 65, and the ratio stops at 0; a hit of 15 leaves 25 health, which is 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 65f, 0f, 40f)]
    [InlineData(0.4f, 15f, 0.25f, 15f)]
    [InlineData(0.4f, 0f, 0.4f, 0f)]
    public void Damage_is_capped_at_the_hero_health(float ratio, float damage, float ratioAfter, float lost)
    {
        // The loss starts at a stale 9 so that the zero-damage case proves the old value is
        // overwritten with 0 and not merely left alone.
        var hero = new HeroData { HealthRatio = ratio, MaxHealth = 100f, HealthLostInLastBattle = 9f };

        TournamentHandler.DamageHero(hero, damage);

        Assert.Equal(ratioAfter, hero.HealthRatio, 5);
        Assert.Equal(lost, hero.HealthLostInLastBattle);
    }

    [Fact]
    public void A_won_battle_damages_the_current_opponent_in_this_and_every_later_stored_battle()
    {
        // Four stored battles with the tournament at battle 2 give one past battle, the current
        // one and two later ones, which the assertions below tell apart.
        var current = Opponent("o1", storedBattles: 4);
        var tournament = NewTournament(2, current);
        tournament.CurrentOpponent = current;
        var player = Player(tournament);
        // A leftover loss from an earlier battle; a win has to clear it to 0 while the player's
        // health stays full.
        player.Army.Hero!.HealthLostInLastBattle = 5f;

        new TournamentHandler(player, new FixedFinder(null), new NoMatches()).ApplyDamageToPlayers(playerWon: true, damage: 20);

        Assert.Equal(1f, player.Army.Hero.HealthRatio);
        Assert.Equal(0f, player.Army.Hero.HealthLostInLastBattle);
        Assert.Equal(1f, current.GetHeroForBattle(1)!.HealthRatio);
        // Later stored battles carry their own hero, so the damage must be copied forward from
        // battle 2, or the opponent would be back at full health in battle 3. Battle 1 has been
        // fought already and keeps its ratio of 1.
        Assert.All([2, 3, 4], battle => Assert.Equal(0.8f, current.GetHeroForBattle(battle)!.HealthRatio, 5));
        Assert.Equal(20f, current.GetHeroForBattle(2)!.HealthLostInLastBattle);
    }

    [Fact]
    public void A_lost_battle_damages_the_player_and_records_no_loss_for_the_opponent()
    {
        var current = Opponent("o1", storedBattles: 3);
        // The opponent starts with a stale loss of 7, so the 0 expected below shows that the
        // winner's loss is reset too.
        current.GetHeroForBattle(1)!.HealthLostInLastBattle = 7f;
        var tournament = NewTournament(1, current);
        tournament.CurrentOpponent = current;
        var player = Player(tournament);

        new TournamentHandler(player, new FixedFinder(null), new NoMatches()).ApplyDamageToPlayers(playerWon: false, damage: 30);

        // The 30 damage goes to the player, 1 to 0.7, and the opponent's later battles stay at
        // full health.
        Assert.Equal(0.7f, player.Army.Hero!.HealthRatio, 5);
        Assert.Equal(0f, current.GetHeroForBattle(1)!.HealthLostInLastBattle);
        Assert.Equal(1f, current.GetHeroForBattle(3)!.HealthRatio);
    }

    /// <summary>
    /// The current opponent fights the player while the others fight matches whose damage comes
    /// from the simulator, matched to them by PlayerId. Here o2 has 0.3 of its health and takes 50,
    /// which empties it, so battle 3 is stored as its elimination battle. The winner o1 keeps 0,
    /// the value for not eliminated.
    /// </summary>
    [Fact]
    public void Simulated_results_are_applied_and_an_opponent_without_health_is_eliminated_in_this_battle()
    {
        var current = Opponent("o1", storedBattles: 7);
        var other = Opponent("o2", storedBattles: 7, healthRatio: 0.3f);
        var tournament = NewTournament(3, current, other);
        tournament.CurrentOpponent = current;
        var matches = new FixedMatches(new TournamentOpponentMatchResult { PlayerId = "o2", Damage = 50 });

        new TournamentHandler(Player(tournament), new FixedFinder(null), matches).ApplyDamageToPlayers(playerWon: false, damage: 10);

        Assert.Equal(0f, other.GetHeroForBattle(3)!.HealthRatio);
        Assert.Equal(3, other.NumberOfEliminationBattle);
        Assert.Equal(0, current.NumberOfEliminationBattle);
        // The alive list is read for battle 4, the one after the elimination. The test makes no
        // claim about what the list holds while the number is still 3.
        tournament.NumberOfCurrentBattle = 4;
        Assert.Equal([current], tournament.GetAliveOpponents());
    }

    /// <summary>
    /// Upper boundary of the forward copy: at battle 2 of 2 there is no later battle to write, and
    /// the past one must keep its full health.
    /// </summary>
    [Fact]
    public void At_the_last_stored_battle_only_that_battle_is_rewritten_with_its_own_value()
    {
        var current = Opponent("o1", storedBattles: 2);
        var tournament = NewTournament(2, current);
        tournament.CurrentOpponent = current;

        new TournamentHandler(Player(tournament), new FixedFinder(null), new NoMatches()).ApplyDamageToPlayers(playerWon: true, damage: 10);

        Assert.Equal(1f, current.GetHeroForBattle(1)!.HealthRatio);
        Assert.Equal(0.9f, current.GetHeroForBattle(2)!.HealthRatio, 5);
    }

    /// <summary>
    /// Battle numbers start at 1, so battle 7 is index 6. Number 9 is past the seven stored battles
    /// and falls back to that same entry, while an opponent with no stored battles yields null and
    /// not an exception.
    /// </summary>
    [Fact]
    public void Battle_numbers_above_the_stored_count_resolve_to_the_last_stored_battle()
    {
        var opponent = Opponent("o", storedBattles: 7);

        Assert.Same(opponent.Battles[6], opponent.GetBattleByNumber(9));
        Assert.Same(opponent.Battles[6].Army, opponent.GetArmyForBattle(7));
        Assert.Null(Opponent("empty", storedBattles: 0).GetBattleByNumber(1));
    }

    [Fact]
    public void Start_counts_the_tournament_heals_every_stored_hero_draws_the_first_opponent_and_saves()
    {
        // The opponents start at 0.2 and 0 health, so the checks below also show that a hero with
        // nothing left is healed at the start.
        var first = Opponent("o1", storedBattles: 3, healthRatio: 0.2f);
        var tournament = NewTournament(1, first, Opponent("o2", storedBattles: 2, healthRatio: 0f));
        var player = Player(null, healthRatio: 0.1f);
        player.NumberOfTournamentsPlayed = 4;
        // The engine has to exist before the repository is used. IsNewPlayer is true beforehand
        // and false at the end, which is how the test sees that the start saved the player.
        using var engine = new HeadlessEngine();
        Assert.True(new PlayerRepository().IsNewPlayer);

        // This constructor takes the tournament separately, because the player has no current one
        // yet; StartTournament is what attaches it.
        new TournamentHandler(player, tournament, new FixedFinder(first), new NoMatches()).StartTournament(new HeroHealths());

        Assert.Same(tournament, player.CurrentTournament);
        Assert.Equal(5, player.NumberOfTournamentsPlayed);
        Assert.Equal(1f, player.Army.Hero!.HealthRatio);
        Assert.All(tournament.Opponents.SelectMany(o => o.Battles), battle => Assert.Equal(1f, battle.Army.Hero!.HealthRatio));
        Assert.All(tournament.Opponents.SelectMany(o => o.Battles), battle => Assert.Equal(250f, battle.Army.Hero!.MaxHealth));
        Assert.Same(first, tournament.CurrentOpponent);
        Assert.Equal(TournamentStep.PreBattle, tournament.Step);
        Assert.False(new PlayerRepository().IsNewPlayer);
    }

    /// <summary>
    /// The finder would offer o2, so a null CurrentOpponent proves that the handler ignores or
    /// skips it once the player's health is 0. The old opponent still moves to PreviousOpponent.
    /// </summary>
    [Fact]
    public void An_eliminated_player_gets_no_next_opponent_and_keeps_the_last_one_as_previous()
    {
        var current = Opponent("o1", storedBattles: 3);
        var tournament = NewTournament(2, current, Opponent("o2", storedBattles: 3));
        tournament.CurrentOpponent = current;

        new TournamentHandler(Player(tournament, healthRatio: 0f), new FixedFinder(tournament.Opponents[1]), new NoMatches()).FindNextOpponent();

        Assert.Same(current, tournament.PreviousOpponent);
        Assert.Null(tournament.CurrentOpponent);
    }

    [Fact]
    public void A_round_records_the_battle_advances_and_keeps_a_copy_of_the_army()
    {
        using var engine = new HeadlessEngine();
        var current = Opponent("o1", storedBattles: 3);
        var next = Opponent("o2", storedBattles: 3);
        var tournament = NewTournament(1, current, next);
        tournament.CurrentOpponent = current;
        var player = Player(tournament);
        // The start time is taken before the clock moves, so the battle lasts exactly 42 seconds,
        // stored as 42 000 milliseconds.
        var start = engine.Clock.GetUtcNow().UtcDateTime;
        engine.Clock.Advance(TimeSpan.FromSeconds(42));
        var handler = new TournamentHandler(player, new FixedFinder(next), new NoMatches());

        // The calls follow one round: record the battle, choose the next opponent, then advance,
        // which raises the battle number from 1 to 2 and sets the step to PostBattle.
        handler.SaveBattleData(playerWon: true, start);
        handler.FindNextOpponent();
        handler.AdvanceTournamentRound();

        var battle = Assert.Single(tournament.Battles);
        Assert.Equal((42_000d, BattleResult.Won, "hero"), (battle.Time, battle.Result, battle.HeroUsedId));
        Assert.Same(next, tournament.CurrentOpponent);
        Assert.Equal((TournamentStep.PostBattle, 2), (tournament.Step, tournament.NumberOfCurrentBattle));
        // The previous army must be a separate object, or later changes to the player's army would
        // show up in it as well. Its champions still have to match.
        Assert.NotSame(player.Army, tournament.PreviousPlayerArmy);
        Assert.Equal(player.Army.Champions, tournament.PreviousPlayerArmy!.Champions);
    }

    [Fact]
    public void Finishing_drops_the_tournament_and_the_artifacts()
    {
        var player = Player(NewTournament(1, Opponent("o", 1)));
        player.Army.Artifacts.Add(new ArtifactData { Id = "a", Count = 2 });

        // Finishing works with no finder and no simulator, so null is enough for both here.
        new TournamentHandler(player, null, null).FinishTournament();

        Assert.Null(player.CurrentTournament);
        Assert.Empty(player.Army.Artifacts);
    }

    /// <summary>
    /// Gives the same answer on every call, null included, whatever the state of the tournament.
    /// </summary>
    private sealed class FixedFinder(TournamentOpponentData? opponent) : IOpponentFinder
    {
        public TournamentOpponentData? FindOpponent() => opponent;
    }

    /// <summary>
    /// Stands for a round in which no other opponents fought, so damage comes from the player's
    /// battle alone.
    /// </summary>
    private sealed class NoMatches : IOpponentMatchSimulator
    {
        public List<TournamentOpponentMatchResult> SimulateOpponentMatches() => [];
    }

    /// <summary>
    /// Builds a new list on each call, so a caller that changes the list can't alter the prepared
    /// results.
    /// </summary>
    private sealed class FixedMatches(params TournamentOpponentMatchResult[] results) : IOpponentMatchSimulator
    {
        public List<TournamentOpponentMatchResult> SimulateOpponentMatches() => [.. results];
    }
}
