using Quenlark.Util;

namespace Tessarine.Testing.Window.Game;

/// <summary>
/// A new player's whole game, played through the window: the first start with the tutorial tournament and the
/// name, Home's side screens and a hero upgrade, a tournament of seven opponents with a look at a tooltip and the
/// next opponent, then a restart over the same data folder that must come back to the same player, and a second
/// whole tournament. Every screen on a player's path must be reached. The run stops at the first step it cannot pass
/// and says which and why.
/// </summary>
public sealed partial class ScriptedGame
{
    /// <summary>Opponents in a whole tournament.</summary>
    public const int TournamentBattles = 7;

    // The versus screen takes no touch and hands over to the battle once its 0.9 s intro has played: it is shot a
    // third of a second in at 60 frames a second, once both bands are in.
    private const int PassingScreenShotFrame = 20;

    // Half a second at 60 frames a second: past the fade-ins and count-ups that follow a screen's coming in.
    private const int ShotDelayFrames = 30;

    private static readonly TimeSpan BootLimit = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ScreenLimit = TimeSpan.FromSeconds(20);

    // A battle at the normal speed ends well inside this.
    private static readonly TimeSpan BattleLimit = TimeSpan.FromMinutes(3);

    // The whole game takes about 24 minutes at 60 frames a second, two thirds of it the battles at the normal
    // speed; past this the run is stuck somewhere (or the machine far too busy to keep the frame rate) and stops.
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(40);

    private readonly System.Diagnostics.Stopwatch runClock = new();

    private readonly string dataFolder;
    private readonly string screenshotFolder;
    private readonly Func<INativeObject, IDisposable?>? useNativeLayer;
    private readonly ScriptedGameResult result = new();
    private readonly HashSet<string> shotThisStage = [];
    private readonly HashSet<string> seen = [];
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
            VisitHomeScreens();
            GoToHeroDetailsAndBack();
            Stage("tournament 1");
            PlayTournament();
            Remember("after tournament 1");
            var player = CurrentGame.PlayerFingerprint;
            Close();

            Open();
            Stage("restart");
            Await(Screens.Home, BootLimit);
            if (CurrentGame.PlayerFingerprint is var restarted && restarted != player)
                result.Faults.Add($"the player after the restart differs from the one saved at the close: {FirstDifference(player, restarted)}");
            Stage("tournament 2");
            PlayTournament();
            Remember("after tournament 2");
            if (!SkipTutorial) CheckEveryScreenReached();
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

    /// <summary>From Home through every round, its reward or chest, the tournament's reward and chest, back to Home.</summary>
    private void PlayTournament()
    {
        StartMatchmaking();
        PlayUntil(Screens.Home);
        if (battlesThisStage < TournamentBattles)
            throw new StopRun("back at Home", $"the tournament ended after {battlesThisStage} battles, not {TournamentBattles}");
    }

    private void CheckEveryScreenReached()
    {
        seen.UnionWith(CurrentGame.Seen);
        foreach (var screen in Screens.OnThePlayersPath.Where(screen => !seen.Contains(screen)))
            result.Faults.Add($"{screen} was never reached");
    }

    private WindowGame CurrentGame => game ?? throw new InvalidOperationException("The game is not open");

    private void Open()
    {
        game = WindowGame.Start(dataFolder, result.Times, useNativeLayer);
        game.FrameRan += ShootPassingScreen;
        errorsSeen = 0;
    }

    /// <summary>A screen that never takes touch is shot as soon as it has been drawn on top.</summary>
    private void ShootPassingScreen()
    {
        if (CurrentGame.Screen is { } screen && Screens.PassingThrough.Contains(screen) && CurrentGame.FramesOnTop == PassingScreenShotFrame)
            Shoot(screen);
    }

    private void Close()
    {
        if (game is null) return;
        if (game.StuckLock is { } stuck) result.Faults.Add(stuck);
        seen.UnionWith(game.Seen);
        game.FrameRan -= ShootPassingScreen;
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
            // A screen that led on by itself while it was shot is not played: the next one is.
            if (!ShootSettled(screen)) continue;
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
        ShootSettled(descriptor);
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

    /// <summary>
    /// Shoots a screen as it takes touch, and again over the same file once it has had a moment to fill in what it
    /// loads and fade its parts in, as a player sees it then. False when another screen came on top meanwhile.
    /// </summary>
    private bool ShootSettled(string screen)
    {
        if (shotThisStage.Contains(screen)) return true;
        Shoot(screen);
        var file = result.Reached[^1].Screenshot;
        for (var i = 0; i < ShotDelayFrames && CurrentGame.Screen == screen && !CurrentGame.Closed; i++) CurrentGame.Frame();
        if (CurrentGame.Screen != screen) return false;
        CurrentGame.Screenshot(file);
        return true;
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
