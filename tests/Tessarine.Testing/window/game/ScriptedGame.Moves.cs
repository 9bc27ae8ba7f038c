using Engine.Input;
using System.Diagnostics;

namespace Tessarine.Testing.Window.Game;

/// <summary>What the scripted player does on each screen: the taps and waits a player would make there.</summary>
public sealed partial class ScriptedGame
{
    private const string PlayerName = "Wren";

    /// <summary>Drop points on the player's half of the board, as fractions of the window from the bottom-left: the middle first.</summary>
    private static readonly (float X, float Y)[] BoardSpots =
        [(0.5f, 0.45f), (0.38f, 0.45f), (0.62f, 0.45f), (0.5f, 0.39f), (0.38f, 0.39f), (0.62f, 0.39f), (0.26f, 0.45f), (0.74f, 0.45f)];

    private void Move(string screen)
    {
        switch (screen)
        {
            case Screens.TutorialHeroSelection:
                Tap(screen, SkipTutorial ? "DeveloperMenuButton" : "SelectHeroOne");
                break;
            case Screens.Tournament:
                // The tutorial opens its lessons a moment after the screen takes touch: let them come first.
                CurrentGame.WaitUntil(() => CurrentGame.Screen != screen || CurrentGame.Errors.Count > errorsSeen, TimeSpan.FromSeconds(1.5));
                CheckErrors($"waiting for a lesson on {screen}");
                if (CurrentGame.Screen != screen) break;
                TakeOfferedReward(screen);
                if (CurrentGame.Screen != screen) break;
                if (CurrentGame.PointOfShown<Quenlark.Tessarine.Views.UpgradeHeroTutorialUiView>(lesson => lesson.ContinueToHeroTutorial) is { } goOn)
                {
                    // The hero lesson explains the champion limit first; its Continue lifts the hero above the dim.
                    CurrentGame.Tap(goOn);
                    WaitForChange(screen, TimeSpan.FromSeconds(1.5));
                }
                if (stage == "tutorial" && battlesThisStage == 1 && !heroUpgradedThisStage)
                {
                    // The second round's lesson: the hero's details, for its first upgrade (the hero button opens once the hint shows).
                    Tap(screen, "HubUiView.HeroDetailsButton");
                    break;
                }
                EditBoard(screen);
                if (CurrentGame.Screen != screen) break;
                VisitTournamentScreens(screen);
                Tap(screen, "StartBattleButton");
                break;
            case Screens.Battle:
                FightBattle(screen);
                break;
            case Screens.Startup or Screens.BattleIntro or Screens.Matchmaking or Screens.Opponent:
                // Nothing to press: these play out on their own at the normal speed.
                WaitForChange(screen, BattleLimit);
                break;
            case Screens.Home:
                // Home is a goal everywhere but in the first run, where it asks for the player's name on its own.
                CurrentGame.WaitUntil(() => CurrentGame.Screen != screen || CurrentGame.Errors.Count > errorsSeen, ScreenLimit);
                CheckErrors("waiting on Home for the name");
                if (CurrentGame.Screen == screen) throw new StopRun(screen, "Home did not ask for the player's name after the tutorial");
                break;
            case Screens.BattleOver:
                battlesThisStage++;
                Tap(screen, "AdvanceButton");
                break;
            case Screens.TournamentLeaderboard:
                // The round's standings lead on by themselves; only the standings opened as a popup have a close.
                if (CurrentGame.PointOf("CloseButton") is not null) Tap(screen, "CloseButton");
                else WaitForChange(screen, ScreenLimit);
                break;
            case Screens.TournamentReward:
                Tap(screen, "ContinueButton");
                break;
            case Screens.Chest:
                TapFirstShown(screen, "TapToContinueButton", "RevealAllButton", "TapToOpenButton");
                break;
            case Screens.ChampionIntroductionTutorial or Screens.SynergyTutorial:
                // The introduction takes a tap only after its delay; the script taps again until it closes.
                Tap(screen, "ContinueButton");
                break;
            case Screens.TutorialOverlay:
                // The hero lesson's overlays (free hero cards, more units) close on their Continue.
                Tap(screen, "CloseButton");
                break;
            case Screens.SetPlayerName:
                // The field comes filled with a suggested name: clear it as a player would, then type one.
                Tap(screen, "InputField");
                for (var i = 0; i < 24; i++) CurrentGame.TapKey(KeyCode.Backspace);
                CurrentGame.Type(PlayerName);
                Tap(screen, "ConfirmButton");
                break;
            case Screens.HeroDetails:
                // The hero's figures and buttons come once the screen has loaded them. The tutorial hides the way
                // out until its upgrade is done (its first tap on the upgrade brings the free hero cards).
                // The way out shows before the hero's data has loaded the upgrade button: wait for the button a visit is for.
                CurrentGame.WaitUntil(() => CurrentGame.PointOf(heroUpgradedThisStage ? "ScreenExitButton" : "UpgradeButton") is not null
                    || CurrentGame.Errors.Count > errorsSeen, TimeSpan.FromSeconds(5));
                CheckErrors($"waiting for the buttons on {screen}");
                if (CurrentGame.PointOf("UpgradeButton") is not null && (!heroUpgradedThisStage || CurrentGame.PointOf("ScreenExitButton") is null))
                {
                    heroUpgradedThisStage = true;
                    Tap(screen, "UpgradeButton");
                }
                else
                {
                    Tap(screen, "ScreenExitButton");
                }
                break;
            default:
                throw new StopRun(screen, $"the script has no move for {screen}");
        }
    }

    /// <summary>Takes the first of the round's reward cards, once they have flown in, and lets the claim's touch block pass.</summary>
    private void TakeOfferedReward(string screen)
    {
        if (CurrentGame.PointOf("BattleRewardUiView.Cards[0]") is null) return;
        CurrentGame.Frames(90);
        Tap(screen, "BattleRewardUiView.Cards[0]");
        CurrentGame.WaitUntil(() => CurrentGame.Settled || CurrentGame.Errors.Count > errorsSeen, ScreenLimit);
        CheckErrors($"taking a reward on {screen}");
        // The lessons come back once the reward is taken.
        CurrentGame.WaitUntil(() => CurrentGame.Screen != screen || CurrentGame.Errors.Count > errorsSeen, TimeSpan.FromSeconds(1.5));
        CheckErrors($"waiting for a lesson on {screen}");
    }

    /// <summary>
    /// Watches the battle to its end at the normal speed; the tutorial's first battle stops at its start and at its
    /// end for an overlay, which a tap on its Continue closes.
    /// </summary>
    private void FightBattle(string screen)
    {
        var game = CurrentGame;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < BattleLimit)
        {
            game.WaitUntil(() => game.Screen != screen || OverlayContinue() is not null || game.Errors.Count > errorsSeen, BattleLimit - clock.Elapsed);
            CheckErrors($"on {screen} after {clock.Elapsed.TotalSeconds:F1} s");
            if (game.Screen != screen || OverlayContinue() is not { } close) return;
            // The overlay takes taps once it has faded in.
            game.Frames(30);
            game.Tap(OverlayContinue() ?? close);
            game.WaitUntil(() => OverlayContinue() is null, TimeSpan.FromSeconds(2));
        }
    }

    private System.Numerics.Vector2? OverlayContinue() =>
        CurrentGame.PointOfShown<Quenlark.Tessarine.Views.BattleTutorialOverlayUiView>(overlay => overlay.ContinueButton);

    private void GoToHeroDetailsAndBack()
    {
        Tap(Screens.Home, "HeroButton");
        Await(Screens.HeroDetails, ScreenLimit);
        PlayUntil(Screens.Home);
        if (!heroUpgradedThisStage) throw new StopRun("back at Home", "the hero details closed before the upgrade was tapped");
    }

    /// <summary>
    /// Drags the bench's bright cards (a card whose champion stands on the board shows dimmed) onto the player's half
    /// of the board, the place counter ("placed/limit") telling a placement. A drop on a taken tile swaps the
    /// champions, sending the other card back to the bench, so each spot is tried once and the bench is gone through
    /// twice. Outside the tutorial it stops at the limit; the tutorial's first battle asks for every champion on the
    /// board, over the limit (the limit is enforced only when the battle starts).
    /// </summary>
    private void EditBoard(string screen)
    {
        var cards = BenchCards();
        var spot = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < cards && spot < BoardSpots.Length; i++)
            {
                while (spot < BoardSpots.Length)
                {
                    if (PlacedChampions() is not var (placed, limit) || (placed >= limit && stage != "tutorial")) return;
                    if (CurrentGame.PointOf($"HubUiView.ChampionPanelUiView.Cards[{i}].Foreground") is not { } card) break;
                    var (x, y) = BoardSpots[spot++];
                    CurrentGame.Drag(card, CurrentGame.PointAt(x, y));
                    WaitForChange(screen, TimeSpan.FromSeconds(0.3));
                    if (CurrentGame.Screen != screen) return;
                    if (PlacedChampions()?.Placed > placed) break;
                }
            }
        }
    }

    /// <summary>The place counter above the board, "placed/limit".</summary>
    private (int Placed, int Limit)? PlacedChampions()
    {
        var parts = CurrentGame.TextOf("ChampionPlaceLimitUiView.UnitCounterText")?.Split('/');
        return parts is [var placed, var limit] && int.TryParse(placed, out var p) && int.TryParse(limit, out var l) ? (p, l) : null;
    }

    private int BenchCards()
    {
        var count = 0;
        while (CurrentGame.PointOf($"HubUiView.ChampionPanelUiView.Cards[{count}]") is not null) count++;
        return count;
    }

    private void StartMatchmaking() => Tap(Screens.Home, "StartMatchmakingButton");

    private void Tap(string screen, string element)
    {
        var point = CurrentGame.PointOf(element) ?? throw new StopRun(screen, $"{screen} shows no {element} to tap");
        CurrentGame.Tap(point);
        WaitForChange(screen, TimeSpan.FromSeconds(2));
    }

    /// <summary>Taps the first of <paramref name="elements"/> shown, waiting a moment for one: a chest shows none while its cards animate.</summary>
    private void TapFirstShown(string screen, params string[] elements)
    {
        CurrentGame.WaitUntil(() => elements.Any(element => CurrentGame.PointOf(element) is not null) || CurrentGame.Screen != screen
            || CurrentGame.Errors.Count > errorsSeen, TimeSpan.FromSeconds(5));
        CheckErrors($"waiting for a button on {screen}");
        if (CurrentGame.Screen != screen) return;
        foreach (var element in elements)
        {
            if (CurrentGame.PointOf(element) is null) continue;
            Tap(screen, element);
            return;
        }
        throw new StopRun(screen, $"{screen} shows none of {string.Join(", ", elements)}");
    }

    /// <summary>Runs frames until another screen is on top or touch is locked, or the time runs out.</summary>
    private void WaitForChange(string screen, TimeSpan limit)
    {
        var game = CurrentGame;
        var clock = Stopwatch.StartNew();
        game.WaitUntil(() => game.Screen != screen || !game.Settled || game.Errors.Count > errorsSeen, limit);
        CheckErrors($"on {screen} after {clock.Elapsed.TotalSeconds:F1} s");
    }
}
