using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>The versus intro before a battle: both sides' stats, artifacts and synergies under the tournament's title.</summary>
public sealed class BattleIntroStateUiView : BaseStateUiView
{
    public const string League = "League 1";
    public const string TournamentType = "CLASSIC TOURNAMENT";

    public Label LeagueText { get; set; } = null!;

    public Label TournamentTypeText { get; set; } = null!;

    public BattlePlayerInfoPanel PlayerPanelUiVIew { get; set; } = null!;

    public BattlePlayerInfoPanel OpponentPanelUiVIew { get; set; } = null!;

    public event Action? OnPrepareHeroesForIntroAnimation;

    public BattlePlayerInfoPanel PlayerInfoPanel => PlayerPanelUiVIew;

    public BattlePlayerInfoPanel EnemyInfoPanel => OpponentPanelUiVIew;

    public ArtifactsBattlePanelUiView PlayerArtifactList => PlayerPanelUiVIew.ArtifactList;

    public ArtifactsBattlePanelUiView EnemyArtifactList => OpponentPanelUiVIew.ArtifactList;

    public SynergyBattlePanelUiView PlayerSynergyList => PlayerPanelUiVIew.SynergyList;

    public SynergyBattlePanelUiView EnemySynergyList => OpponentPanelUiVIew.SynergyList;

    public void Initialize(TournamentPlayerData player, TournamentPlayerData opponent)
    {
        PlayerPanelUiVIew.SetData(player, animateHealthChange: false);
        OpponentPanelUiVIew.SetData(opponent, animateHealthChange: false);
        LeagueText.Text = League;
        TournamentTypeText.Text = TournamentType;
    }

    /// <summary>A signal of the intro timeline: the heroes are to take their places for the versus animation.</summary>
    [TimelineSignal]
    public void OnPrepareHeroesForIntroAnimationSignal() => OnPrepareHeroesForIntroAnimation?.Invoke();
}
