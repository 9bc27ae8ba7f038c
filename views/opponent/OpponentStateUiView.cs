using Engine.Scene;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The Opponent screen: one opponent (the next or the previous one) beside the player's army, with both sides'
/// artifacts and synergies, the opponent's hero and stats, and a marker of where the two stand: the coming battle,
/// the result of the last one, or the opponent's elimination.
/// </summary>
public sealed class OpponentStateUiView : BaseStateUiView
{
    public event Action? OnReturnToBattleHubButtonClicked;

    public OpponentScreenInfoPanel PlayerPanelUiVIew { get; set; } = null!;

    public OpponentScreenInfoPanel OpponentPanelUiVIew { get; set; } = null!;

    public TooltipSettingsComponent ArtifactTooltipSettings { get; set; } = null!;

    public TooltipSettingsComponent SynergyTooltipSettings { get; set; } = null!;

    public ButtonComponent ReturnToBattleHubButton { get; set; } = null!;

    public SceneObject EliminatedObject { get; set; } = null!;

    public HeroUiView OpponentHeroUiView { get; set; } = null!;

    public HeroStatsUiView HeroStatsUiView { get; set; } = null!;

    public SceneObject NextBattleImage { get; set; } = null!;

    public SceneObject PlayerWonImage { get; set; } = null!;

    public SceneObject PlayerLostImage { get; set; } = null!;

    public SynergyPanelUiView PlayerSynergyList => PlayerPanelUiVIew.SynergyList;

    public ArtifactsPanelUiView PlayerArtifactsList => PlayerPanelUiVIew.ArtifactList;

    public SynergyPanelUiView EnemySynergyList => OpponentPanelUiVIew.SynergyList;

    public ArtifactsPanelUiView OpponentArtifactsList => OpponentPanelUiVIew.ArtifactList;

    public void Initialize(TournamentPlayerData opponent, HeroViewData heroViewData, bool isPrevious)
    {
        OpponentHeroUiView.Initialize(heroViewData);
        HeroStatsUiView.SetData(opponent, animateHealthChange: false);
        SetOpponentStatus(opponent, isPrevious);
    }

    /// <exception cref="ArgumentException">The opponent's army has no hero.</exception>
    public void SetOpponentStatus(TournamentPlayerData opponent, bool isPrevious)
    {
        ArgumentNullException.ThrowIfNull(opponent);
        var hero = opponent.Army?.Hero ?? throw new ArgumentException($"The opponent '{opponent.Id}' has no hero.", nameof(opponent));
        // Every marker starts hidden and the stats shown, so a view shown again never keeps the last opponent's status.
        PlayerWonImage.SetActive(false);
        PlayerLostImage.SetActive(false);
        NextBattleImage.SetActive(false);
        EliminatedObject.SetActive(false);
        HeroStatsUiView.SceneObject.SetActive(true);
        if (!isPrevious)
        {
            NextBattleImage.SetActive(true);
            return;
        }
        if (hero.HealthRatio <= 0f)
        {
            EliminatedObject.SetActive(true);
            HeroStatsUiView.SceneObject.SetActive(false);
            return;
        }
        var opponentWon = opponent.WonLastBattle;
        PlayerLostImage.SetActive(opponentWon);
        PlayerWonImage.SetActive(!opponentWon);
    }

    protected override void OnEnable() => ReturnToBattleHubButton.AddClickedListener(FireReturn);

    protected override void OnDisable() => ReturnToBattleHubButton.RemoveClickedListener(FireReturn);

    private void FireReturn() => OnReturnToBattleHubButtonClicked?.Invoke();
}
