using Engine.Loop;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Helpers;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>The battle screen: its time scale, sound and screen sleep, and the hero damage of the result.</summary>
public sealed class BattleStateModel
{
    /// <summary>Time scale of a skipped battle.</summary>
    public const float SkippedBattleTimeScale = 10f;

    private readonly TutorialConfigurations _tutorialConfigurations;
    private readonly int _numberOfCurrentBattle;
    private readonly bool _isTutorialDone;
    private readonly IBattleDevice _device;

    /// <summary>Reads the engine's time scale now as the normal one; <paramref name="skipBattles"/> runs the battle at 10 without sound.</summary>
    public BattleStateModel(
        PlayerUserData currentPlayer, TournamentPlayerData player, TournamentPlayerData enemy, bool skipBattles,
        TutorialConfigurations tutorialConfigurations, IBattleDevice device)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(enemy);
        ArgumentNullException.ThrowIfNull(tutorialConfigurations);
        ArgumentNullException.ThrowIfNull(device);
        _tutorialConfigurations = tutorialConfigurations;
        _numberOfCurrentBattle = currentPlayer.CurrentTournament?.NumberOfCurrentBattle ?? 0;
        _isTutorialDone = currentPlayer.TutorialDone;
        _device = device;
        Player = player;
        Enemy = enemy;
        NormalTimeScale = EngineLoop.Current.Time.TimeScale;
        BattleTimeScale = skipBattles ? SkippedBattleTimeScale : NormalTimeScale;
        AreSoundsEnabledDuringBattle = !skipBattles;
    }

    public TournamentPlayerData Player { get; }

    public TournamentPlayerData Enemy { get; }

    public bool IsReplay { get; set; }

    public float BattleTimeScale { get; }

    /// <summary>The engine's time scale when the screen was created; restored when it is destroyed.</summary>
    public float NormalTimeScale { get; }

    public bool AreSoundsEnabledDuringBattle { get; }

    /// <summary>UTC; the controller sets it when the screen is created.</summary>
    public DateTime BattleStartTime { get; set; }

    public bool ShowBattleTutorialOverlay => !_isTutorialDone && _numberOfCurrentBattle == 1;

    /// <summary>
    /// The damage the loser's hero takes. <paramref name="playerWon"/> null is a draw: no side won, so no hero is
    /// damaged. <paramref name="aliveChampions"/> are the winning team's champions still alive at the end.
    /// After the tutorial: battle number x (winner hero level + the alive champions' levels, each truncated).
    /// During it: the battle's health decrease ratio of the player's hero tutorial x the enemy hero's maximum health,
    /// truncated, whichever side won.
    /// </summary>
    /// <exception cref="KeyNotFoundException">The tutorial runs and no tutorial configuration is for the player's hero.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The tutorial runs and its configuration has no battle of this number.</exception>
    public int GetHeroBattleDamage(bool? playerWon, IEnumerable<ChampionComponent> aliveChampions)
    {
        ArgumentNullException.ThrowIfNull(aliveChampions);
        if (playerWon is not { } won)
            return 0;
        if (!_isTutorialDone)
            return TutorialDamage();

        var winnerHero = Hero(won ? Player : Enemy);
        int levelSum = 0;
        foreach (var champion in aliveChampions)
            levelSum += champion.Level.AsInt;
        return TournamentHelper.GetHeroBattleDamage(winnerHero.Level, levelSum, _numberOfCurrentBattle);
    }

    /// <summary>Whether the loser's hero health before this battle's damage is at most that damage; a draw has no loser.</summary>
    public bool IsLoserEliminated(bool? playerWon, IEnumerable<ChampionComponent> aliveChampions)
    {
        if (playerWon is not { } won)
            return false;
        var loserHero = Hero(won ? Enemy : Player);
        return loserHero.Health <= GetHeroBattleDamage(won, aliveChampions);
    }

    /// <summary>False keeps the screen awake during the battle; true hands it back to the system setting.</summary>
    public void SetScreenSleepStatus(bool isEnabled) => _device.SetScreenSleepEnabled(isEnabled);

    private int TutorialDamage()
    {
        var tutorial = _tutorialConfigurations.GetConfiguration(
            Hero(Player).Id ?? throw new InvalidOperationException("The player's hero has no id"));
        float ratio = tutorial.GetOpponentHealthDecreaseRatioForBattle(_numberOfCurrentBattle);
        // 32-bit product, truncated toward zero.
        float damage = ratio * Hero(Enemy).MaxHealth;
        return (int)damage;
    }

    private static HeroData Hero(TournamentPlayerData side) =>
        side.Army?.Hero ?? throw new InvalidOperationException("A side of the battle has no hero");
}
