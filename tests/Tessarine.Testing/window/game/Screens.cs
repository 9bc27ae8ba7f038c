using Quenlark.Tessarine.Controllers.States;

namespace Tessarine.Testing.Window.Game;

/// <summary>The screen-state ids the scripted player recognises, as the screen machine reports them.</summary>
internal static class Screens
{
    public const string Startup = ScreenStateDescriptors.Startup;
    public const string Home = ScreenStateDescriptors.Home;
    public const string Settings = ScreenStateDescriptors.Settings;
    public const string Matchmaking = ScreenStateDescriptors.Matchmaking;
    public const string Tournament = ScreenStateDescriptors.Tournament;
    public const string BattleIntro = ScreenStateDescriptors.BattleIntro;
    public const string Battle = ScreenStateDescriptors.Battle;
    public const string BattleOver = ScreenStateDescriptors.BattleOver;
    public const string TournamentLeaderboard = ScreenStateDescriptors.TournamentLeaderboard;
    public const string Chest = ScreenStateDescriptors.Chest;
    public const string TournamentReward = ScreenStateDescriptors.TournamentReward;
    public const string HeroDetails = ScreenStateDescriptors.HeroDetails;
    public const string ChampionDetails = ScreenStateDescriptors.ChampionDetails;
    public const string TutorialHeroSelection = ScreenStateDescriptors.TutorialHeroSelection;
    public const string Opponent = ScreenStateDescriptors.Opponent;
    public const string Tooltip = ScreenStateDescriptors.Tooltip;
    public const string MessageBox = ScreenStateDescriptors.MessageBox;
    public const string SetPlayerName = ScreenStateDescriptors.SetPlayerName;
    public const string ChampionIntroductionTutorial = ScreenStateDescriptors.ChampionIntroductionTutorial;
    public const string SynergyTutorial = ScreenStateDescriptors.SynergyTutorial;
    public const string TutorialOverlay = ScreenStateDescriptors.TutorialOverlay;

    /// <summary>Screens that hand over to the next before they ever take touch: the versus screen plays in and leads to the battle.</summary>
    public static readonly IReadOnlySet<string> PassingThrough = new HashSet<string> { BattleIntro };

    /// <summary>
    /// Screens a player cannot reach with the default offline settings: the lost connection needs a failing
    /// backend, the developer menu developer mode.
    /// </summary>
    public static readonly IReadOnlySet<string> OffThePlayersPath =
        new HashSet<string> { ScreenStateDescriptors.NoInternetConnection, ScreenStateDescriptors.DeveloperMenu };

    /// <summary>Every screen a whole game must pass.</summary>
    public static IEnumerable<string> OnThePlayersPath => ScreenStateDescriptors.All.Where(screen => !OffThePlayersPath.Contains(screen));
}
