namespace Quenlark.Tessarine.Views.Battle;

/// <summary>Where a champion's overlay is: on the board before the battle, over a living or dead champion, or after the battle.</summary>
public enum ChampionUiViewState
{
    None = 0,
    Hub = 1,
    BattleAlive = 2,
    BattleDead = 3,
    BattleEnded = 4,
}
