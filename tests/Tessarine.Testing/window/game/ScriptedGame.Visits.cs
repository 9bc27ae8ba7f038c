using Engine.Input;
using Engine.Scene;
using Quenlark.Tessarine.Views;

namespace Tessarine.Testing.Window.Game;

/// <summary>
/// The screens a player opens from Home and the tournament only to look at something, and closes again: each is
/// opened and closed once in a whole game.
/// </summary>
public sealed partial class ScriptedGame
{
    /// <summary>The quit question's button that keeps playing, as the player reads it.</summary>
    private const string StayButtonText = "Stay";

    /// <summary>A tap here closes a tooltip: the opponent's half of the board, which holds nothing while the player edits.</summary>
    private static readonly (float X, float Y) TooltipCloseSpot = (0.5f, 0.62f);

    private bool tournamentScreensVisited;

    /// <summary>From Home: the settings, a bench champion's details and the back key's quit question, each closed again.</summary>
    private void VisitHomeScreens()
    {
        Visit(Screens.Home, () => Tap(Screens.Home, "SettingsButton"), Screens.Settings,
            () => Tap(Screens.Settings, "CloseSettingsButton"));
        Visit(Screens.Home, () => Tap(Screens.Home, "HubUiView.ChampionPanelUiView.Cards[0].Foreground"), Screens.ChampionDetails,
            () => Tap(Screens.ChampionDetails, "StartDummyMatchButton"));
        Visit(Screens.Home, () => CurrentGame.TapKey(KeyCode.Escape), Screens.MessageBox,
            () => TapShown<LayoutButtonComponent>(Screens.MessageBox, button => button.ButtonComponent, button => button.Label?.Text == StayButtonText, $"\"{StayButtonText}\""));
    }

    /// <summary>
    /// Once in the first tournament, with champions on the board: a synergy's (or an artifact's) tooltip, closed by
    /// a tap beside it, and the next opponent's screen, left by its return button.
    /// </summary>
    private void VisitTournamentScreens(string screen)
    {
        if (tournamentScreensVisited || stage != "tournament 1") return;
        tournamentScreensVisited = true;
        Visit(screen, () => TapBoostEntry(screen), Screens.Tooltip,
            () => CurrentGame.Tap(CurrentGame.PointAt(TooltipCloseSpot.X, TooltipCloseSpot.Y)));
        Visit(screen, () => Tap(screen, "TournamentHeaderUiView.OpponentButton"), Screens.Opponent,
            () => Tap(Screens.Opponent, "ReturnToBattleHubButton"));
    }

    private void TapBoostEntry(string screen)
    {
        var entry = CurrentGame.PointOfShown<ClickableSynergyUiView>(synergy => synergy.Button)
            ?? CurrentGame.PointOfShown<ClickableArtifactUiView>(artifact => artifact.Button)
            ?? throw new StopRun(screen, $"{screen} shows no synergy or artifact to tap");
        CurrentGame.Tap(entry);
        WaitForChange(screen, TimeSpan.FromSeconds(2));
    }

    /// <summary>Opens <paramref name="popup"/> from <paramref name="from"/>, waits for it to take touch, closes it and waits to be back.</summary>
    private void Visit(string from, Action open, string popup, Action close)
    {
        open();
        Await(popup, ScreenLimit);
        close();
        Await(from, ScreenLimit);
    }

    /// <summary>Taps an element of the first shown <typeparamref name="T"/> that <paramref name="which"/> picks.</summary>
    private void TapShown<T>(string screen, Func<T, Component?> element, Func<T, bool> which, string what) where T : Component
    {
        var point = CurrentGame.PointOfShown(element, which) ?? throw new StopRun(screen, $"{screen} shows no {what} to tap");
        CurrentGame.Tap(point);
        WaitForChange(screen, TimeSpan.FromSeconds(2));
    }
}
