/*
 * Checks the damage that BattleStateModel works out at the end of a battle, who is eliminated by
 * it, and the settings the model derives for speed, sound and the tutorial overlay. Outside the
 * tutorial the damage is the battle number times the sum of the winning hero's level and the
 * survivors' levels. During the tutorial it comes from a configured ratio per battle instead. The
 * nullable result passed in means won, lost or, when null, a draw. Model builds the whole setup
 * from a few numbers, and Alive the survivors.
 */
using Engine.Headless;
using Logic.Tests.Support;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Simulation.Components;
using static Logic.Tests.Support.Tournaments;

namespace Logic.Tests.Models;

public sealed class BattleStateModelTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Battle_3_won_with_hero_level_4_and_survivors_2_2_1_deals_27()
    {
        var model = Model(battle: 3, tutorialDone: true, playerHeroLevel: 4);

        // 3 × (4 + 2 + 2 + 1) = 27.
        Assert.Equal(27, model.GetHeroBattleDamage(true, Alive(2, 2, 1)));
    }

    [Fact]
    public void A_lost_battle_takes_the_enemy_hero_as_the_winner()
    {
        // The hero levels differ, 4 against 3, so using the wrong side would give 2 × (4 + 1) = 10
        // instead of 8.
        var model = Model(battle: 2, tutorialDone: true, playerHeroLevel: 4, enemyHeroLevel: 3);

        Assert.Equal(2 * (3 + 1), model.GetHeroBattleDamage(false, Alive(1)));
    }

    [Fact]
    public void Survivor_levels_are_truncated()
    {
        var model = Model(battle: 1, tutorialDone: true, playerHeroLevel: 1);
        // The raw value has 16 fraction bits, so this level is 2 + 40000/65536, about 2.61.
        // Rounding would make it 3 and the damage 4; truncation gives 3.
        var champion = new ChampionComponent { Level = Quenlark.FixedPoint.Fix.FromRaw((2 << 16) + 40000) };

        Assert.Equal(1 + 2, model.GetHeroBattleDamage(true, [champion]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tutorial_damage_is_the_battle_ratio_of_the_enemy_max_health_whoever_won(bool playerWon)
    {
        // Battle 2 uses the second ratio: 0.35 × 1000 = 350. The survivors' levels play no part.
        var model = Model(battle: 2, tutorialDone: false, playerHeroLevel: 1, enemyMaxHealth: 1000f, ratios: [0.2f, 0.35f, 0.5f]);

        Assert.Equal(350, model.GetHeroBattleDamage(playerWon, Alive(3, 3)));
    }

    [Fact]
    public void Tutorial_damage_needs_a_battle_of_that_number()
    {
        // Three ratios cover battles 1 to 3. Battle 4 has no entry, and the model throws rather
        // than fall back to another ratio.
        var model = Model(battle: 4, tutorialDone: false, playerHeroLevel: 1, ratios: [0.2f, 0.35f, 0.5f]);

        Assert.Throws<ArgumentOutOfRangeException>(() => model.GetHeroBattleDamage(true, []));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_draw_damages_no_hero_and_eliminates_nobody(bool tutorialDone)
    {
        var model = Model(battle: 2, tutorialDone, playerHeroLevel: 4, enemyMaxHealth: 1000f, ratios: [0.2f, 0.35f]);
        // With both healths at 0, even zero damage would meet the "at most the damage" rule, so a
        // draw has to be ruled out before healths are compared.
        model.Player.Army.Hero!.HealthRatio = 0f;
        model.Enemy.Army.Hero!.HealthRatio = 0f;

        Assert.Equal(0, model.GetHeroBattleDamage(null, Alive(2)));
        Assert.False(model.IsLoserEliminated(null, Alive(2)));
    }

    [Theory]
    [InlineData(27f, true)]
    [InlineData(28f, false)]
    public void The_loser_is_eliminated_when_its_health_is_at_most_the_damage(float loserHealth, bool eliminated)
    {
        // The damage is 27 as in the first test. Health of 27 is used up exactly and counts as
        // eliminated; 28 leaves 1.
        var model = Model(battle: 3, tutorialDone: true, playerHeroLevel: 4);
        model.Enemy.Army.Hero!.MaxHealth = loserHealth;

        Assert.Equal(eliminated, model.IsLoserEliminated(true, Alive(2, 2, 1)));
    }

    [Theory]
    [InlineData(true, 10f, false)]
    [InlineData(false, 0.5f, true)]
    public void Skipping_runs_the_battle_at_ten_without_sound_and_keeps_the_normal_scale(bool skip, float battleScale, bool sounds)
    {
        // The scale is set before the model is built, and 0.5 rather than 1 shows that the model
        // takes the engine's value instead of assuming a default.
        _engine.Loop.Time.TimeScale = 0.5f;

        var model = Model(battle: 1, tutorialDone: true, playerHeroLevel: 1, skipBattles: skip);

        Assert.Equal((battleScale, 0.5f, sounds), (model.BattleTimeScale, model.NormalTimeScale, model.AreSoundsEnabledDuringBattle));
    }

    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(false, 2, false)]
    [InlineData(true, 1, false)]
    public void The_tutorial_overlay_shows_only_in_the_tutorials_first_battle(bool tutorialDone, int battle, bool shown) =>
        Assert.Equal(shown, Model(battle, tutorialDone, playerHeroLevel: 1).ShowBattleTutorialOverlay);

    /// <summary>
    /// The opponent stores a single army, which serves as the enemy whatever battle number is asked
    /// for. That number only sets the tournament's position. Without ratios the tutorial has no
    /// battles, which is enough for tests that do not compute tutorial damage.
    /// </summary>
    private static BattleStateModel Model(
        int battle, bool tutorialDone, int playerHeroLevel, int enemyHeroLevel = 1, float enemyMaxHealth = 100f,
        float[]? ratios = null, bool skipBattles = false)
    {
        var opponent = Opponent("o1", storedBattles: 1, heroLevel: enemyHeroLevel);
        var currentPlayer = Player(NewTournament(battle, opponent));
        currentPlayer.TutorialDone = tutorialDone;
        currentPlayer.Army.Hero!.Level = playerHeroLevel;
        var enemyArmy = opponent.Battles[0].Army;
        enemyArmy.Hero!.MaxHealth = enemyMaxHealth;
        return new BattleStateModel(
            currentPlayer, TournamentPlayerProvider.GetPlayer(currentPlayer), TournamentPlayerProvider.GetPlayer(enemyArmy, opponent),
            skipBattles, TournamentLeaderboardStateModelTests.TutorialFor("hero", null, ratios ?? []), new RecordingBattleDevice());
    }

    /// <summary>
    /// Whole numbers convert to the fixed-point level, so tests can list survivors as plain
    /// integers.
    /// </summary>
    private static List<ChampionComponent> Alive(params int[] levels) =>
        levels.Select(level => new ChampionComponent { Level = level }).ToList();
}
