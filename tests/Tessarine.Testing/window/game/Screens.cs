namespace Tessarine.Testing.Window.Game;

/// <summary>The screen-state ids the scripted player recognises, as the screen machine reports them.</summary>
internal static class Screens
{
    public const string Startup = "StartupState";
    public const string Home = "HomeState";
    public const string Matchmaking = "MatchmakingState";
    public const string Tournament = "TournamentState";
    public const string BattleIntro = "BattleIntroState";
    public const string Battle = "BattleState";
    public const string BattleOver = "BattleOverState";
    public const string TournamentLeaderboard = "TournamentLeaderboardState";
    public const string Chest = "ChestState";
    public const string TournamentReward = "TournamentRewardState";
    public const string HeroDetails = "HeroDetailsState";
    public const string TutorialHeroSelection = "TutorialHeroSelectionState";
    public const string Opponent = "OpponentState";
    public const string SetPlayerName = "SetPlayerNameState";
    public const string ChampionIntroductionTutorial = "ChampionIntroductionTutorialState";
    public const string SynergyTutorial = "SynergyTutorialState";
    public const string TutorialOverlay = "TutorialOverlayState";
}
