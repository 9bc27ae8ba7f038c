namespace Quenlark.Tessarine.Data;

/// <summary>The steps of the first tournament's tutorial, in the order they are shown.</summary>
public enum TournamentTutorialState
{
    None = 0,
    IntroduceChampion = 1,
    DragChampion = 2,
    BattleButton = 3,
    HeroUpgrade = 4,
    SynergyTutorial = 5,
    SynergyTooltipHint = 6,
    ChampionLimitUpgrade = 7,
    ArtifactTooltipHint = 8,
}
