/*
 * Gives screens the string ids by which their views are looked up, so controllers refer to a
 * constant instead of repeating the text. A controller assigns its id to Descriptor in its
 * constructor, as the Startup and Tooltip controllers do. Each value here is the constant's name
 * followed by "State", and it has to match the catalogue entry exactly. The list at the end is
 * written by hand, so a new constant must be added there too, or code that walks the list will
 * miss it.
 */
namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The ids of the screen states in the screen-states catalogue, which name each screen's views.</summary>
public static class ScreenStateDescriptors
{
    public const string Startup = "StartupState";
    public const string Home = "HomeState";
    public const string Settings = "SettingsState";
    public const string Matchmaking = "MatchmakingState";
    public const string Tournament = "TournamentState";
    public const string BattleIntro = "BattleIntroState";
    public const string Battle = "BattleState";
    public const string BattleOver = "BattleOverState";
    public const string TournamentLeaderboard = "TournamentLeaderboardState";
    public const string Chest = "ChestState";
    public const string TournamentReward = "TournamentRewardState";
    public const string HeroDetails = "HeroDetailsState";
    public const string ChampionDetails = "ChampionDetailsState";
    public const string TutorialHeroSelection = "TutorialHeroSelectionState";
    public const string ChampionIntroductionTutorial = "ChampionIntroductionTutorialState";
    public const string Opponent = "OpponentState";
    public const string DeveloperMenu = "DeveloperMenuState";
    public const string TutorialOverlay = "TutorialOverlayState";
    public const string Tooltip = "TooltipState";
    public const string SetPlayerName = "SetPlayerNameState";
    public const string NoInternetConnection = "NoInternetConnectionState";
    /// <summary>
    /// The quit box and the update box are both made as plain message boxes, so they have no ids of
    /// their own here; only their argument records differ.
    /// </summary>
    public const string MessageBox = "MessageBoxState";
    public const string SynergyTutorial = "SynergyTutorialState";

    /// <summary>Every screen state, once each (the replay viewer shares the Tournament screen's).</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Startup, Home, Settings, Matchmaking, Tournament, BattleIntro, Battle, BattleOver, TournamentLeaderboard, Chest,
        TournamentReward, HeroDetails, ChampionDetails, TutorialHeroSelection, ChampionIntroductionTutorial, Opponent,
        DeveloperMenu, TutorialOverlay, Tooltip, SetPlayerName, NoInternetConnection, MessageBox, SynergyTutorial,
    ];
}
