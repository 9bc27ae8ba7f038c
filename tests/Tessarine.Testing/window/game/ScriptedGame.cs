using Quenlark.Util;

namespace Tessarine.Testing.Window.Game;

/// <summary>
/// A new player's whole game, played through the window: the first start with the tutorial tournament and the
/// name, a hero upgrade, a tournament of seven opponents, then a restart over the same data folder that must come
/// back to the same player and start a second tournament. The run stops at the first step it cannot pass and says
/// which and why.
/// </summary>
public sealed partial class ScriptedGame
{
    /// <summary>Opponents in a whole tournament.</summary>
    public const int TournamentBattles = 7;

    private static readonly TimeSpan BootLimit = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ScreenLimit = TimeSpan.FromSeconds(20);

    // A battle at the normal speed ends well inside this.
    private static readonly TimeSpan BattleLimit = TimeSpan.FromMinutes(3);

    // The whole game at the normal battle speed takes about 13 minutes on a quiet machine under the software
    // rasteriser; past this the run is stuck somewhere and stops.
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(30);

    private readonly System.Diagnostics.Stopwatch runClock = new();

    private readonly string dataFolder;
    private readonly string screenshotFolder;
    private readonly Func<INativeObject, IDisposable?>? useNativeLayer;
    private readonly ScriptedGameResult result = new();
    private readonly HashSet<string> shotThisStage = [];
    private WindowGame? game;
    private string stage = "first start";
    private int errorsSeen;
    private int battlesThisStage;
    private bool heroUpgradedThisStage;

    /// <param name="dataFolder">The game's data folder, fresh for a first start.</param>
    /// <param name="screenshotFolder">Where each screen's first sight in a stage is written.</param>
    /// <param name="useNativeLayer">Puts the desktop host behind the native bridge; the process's own by default.</param>
    public ScriptedGame(string dataFolder, string screenshotFolder, Func<INativeObject, IDisposable?>? useNativeLayer = null)
    {
        ArgumentNullException.ThrowIfNull(dataFolder);
        ArgumentNullException.ThrowIfNull(screenshotFolder);
        this.dataFolder = dataFolder;
        this.screenshotFolder = screenshotFolder;
        this.useNativeLayer = useNativeLayer;
        Directory.CreateDirectory(screenshotFolder);
    }

    /// <summary>
    /// Skips the tutorial tournament with the hero selection's developer button (developer runs only), so the rest
    /// of the game can be played while a tutorial screen is missing.
    /// </summary>
    public bool SkipTutorial { get; init; }

    public ScriptedGameResult Play()
    {
        runClock.Restart();
        try
        {
            Open();
            Stage("tutorial");
            PlayUntil(Screens.SetPlayerName);
            Move(Screens.SetPlayerName);
            PlayUntil(Screens.Home);

            Stage("hub");
            Await(Screens.Home, ScreenLimit);
            GoToHeroDetailsAndBack();
            Stage("tournament 1");
            StartMatchmaking();
            PlayUntil(Screens.Home);
            if (battlesThisStage < TournamentBattles)
                throw new StopRun("back at Home", $"the tournament ended after {battlesThisStage} battles, not {TournamentBattles}");
            Remember("after tournament 1");
            var player = CurrentGame.PlayerFingerprint;
            Close();

            Open();
            Stage("restart");
            Await(Screens.Home, BootLimit);
            if (CurrentGame.PlayerFingerprint is var restarted && restarted != player)
                result.Faults.Add($"the player after the restart differs from the one saved at the close: {FirstDifference(player, restarted)}");
            Stage("tournament 2");
            StartMatchmaking();
            Await(Screens.Tournament, ScreenLimit);
            Remember("at the start of tournament 2");
        }
        catch (StopRun stop)
        {
            result.StoppedAt = $"{stage}: {stop.Step}";
            result.StopReason = stop.Message;
        }
        finally
        {
            Close();
        }
        return result;
    }

    private WindowGame CurrentGame => game ?? throw new InvalidOperationException("The game is not open");

    private void Open()
    {
        game = WindowGame.Start(dataFolder, result.Times, useNativeLayer);
        errorsSeen = 0;
    }

    private void Close()
    {
        if (game is null) return;
        if (game.StuckLock is { } stuck) result.Faults.Add(stuck);
        game.Dispose();
        game = null;
    }

    private void Stage(string name)
    {
        stage = name;
        shotThisStage.Clear();
        battlesThisStage = 0;
        heroUpgradedThisStage = false;
    }

    private void Remember(string moment)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        result.Times.Memory.Add((moment, GC.GetTotalMemory(forceFullCollection: true)));
    }

    /// <summary>Plays each screen as it comes until <paramref name="goal"/> is on top and takes touch.</summary>
    private void PlayUntil(string goal)
    {
        var sameScreenMoves = 0;
        string? last = null;
        while (true)
        {
            var screen = AwaitSettled($"after {last ?? "the start"}", last is null ? BootLimit : ScreenLimit);
            Shoot(screen);
            if (screen == goal) return;
            sameScreenMoves = screen == last ? sameScreenMoves + 1 : 0;
            // A screen that outlasts a few moves may be stuck: each further move there is kept to show what the player saw.
            if (sameScreenMoves >= 3) ShootMove(screen, sameScreenMoves);
            if (runClock.Elapsed > RunLimit) throw new StopRun(screen, $"the run took more than {RunLimit.TotalMinutes:F0} min");
            if (sameScreenMoves > 8) throw new StopRun(screen, $"{screen} stays on top whatever the player does");
            last = screen;
            Move(screen);
        }
    }

    /// <summary>Runs frames until some screen takes touch; stops the run at a logged error or when time runs out.</summary>
    private string AwaitSettled(string step, TimeSpan limit)
    {
        var game = CurrentGame;
        var reached = game.WaitUntil(() => game.Settled || game.Errors.Count > errorsSeen, limit);
        CheckErrors(step);
        if (!reached) throw new StopRun(step, $"no screen took touch within {limit.TotalSeconds:F0} s (on top: {game.Screen ?? "none"})");
        return game.Screen!;
    }

    private void Await(string descriptor, TimeSpan limit)
    {
        var game = CurrentGame;
        var reached = game.WaitUntil(() => (game.Screen == descriptor && game.Settled) || game.Errors.Count > errorsSeen, limit);
        CheckErrors($"waiting for {descriptor}");
        if (!reached) throw new StopRun($"waiting for {descriptor}", $"{descriptor} was not reached within {limit.TotalSeconds:F0} s (on top: {game.Screen ?? "none"})");
        Shoot(descriptor);
    }

    private void CheckErrors(string step)
    {
        var game = CurrentGame;
        if (game.Errors.Count <= errorsSeen) return;
        var error = game.Errors[errorsSeen];
        errorsSeen = game.Errors.Count;
        result.Faults.Add($"{stage}, {step}, on {game.Screen ?? "no screen"}: {error}");
        throw new StopRun(step, error);
    }

    private void Shoot(string screen)
    {
        if (!shotThisStage.Add(screen)) return;
        var file = Path.Combine(screenshotFolder, $"{result.Reached.Count + 1:D2}-{stage.Replace(' ', '-')}-{screen}.png");
        CurrentGame.Screenshot(file);
        result.Reached.Add((stage, screen, file));
    }

    /// <summary>Where two saved players first differ, with a little of each around it.</summary>
    private static string FirstDifference(string? before, string? after)
    {
        if (before is null || after is null) return $"before: {before ?? "none"}, after: {after ?? "none"}";
        var at = 0;
        while (at < before.Length && at < after.Length && before[at] == after[at]) at++;
        var from = Math.Max(0, at - 60);
        return $"at {at}, before \"{before[from..Math.Min(before.Length, at + 60)]}\", after \"{after[from..Math.Min(after.Length, at + 60)]}\"";
    }

    private void ShootMove(string screen, int move)
    {
        var file = Path.Combine(screenshotFolder, $"{result.Reached.Count:D2}-{stage.Replace(' ', '-')}-{screen}-move-{move}.png");
        CurrentGame.Screenshot(file);
    }

    private sealed class StopRun(string step, string reason) : Exception(reason)
    {
        public string Step { get; } = step;
    }
}
