using System.Globalization;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The result screen after a battle: the won or lost timeline (which shows its own screen) with the damage done,
/// both sides' stats with only the loser's health running down, the battle's verification hash and the advance button.
/// </summary>
public sealed class BattleOverStateUiView : BaseStateUiView
{
    public event Action? OnAdvanceButtonClicked;

    public BattlePlayerInfoPanel PlayerInfoPanel { get; set; } = null!;

    public BattlePlayerInfoPanel EnemyInfoPanel { get; set; } = null!;

    public Label SimulationVerificationHashText { get; set; } = null!;

    public ButtonComponent AdvanceButton { get; set; } = null!;

    public SceneObject VictoryScreen { get; set; } = null!;

    public SceneObject DefeatScreen { get; set; } = null!;

    public Label VictoryScreenDamage { get; set; } = null!;

    public Label DefeatScreenDamage { get; set; } = null!;

    public TimelineDirector PlayerWonDirector { get; set; } = null!;

    public TimelineDirector PlayerLostDirector { get; set; } = null!;

    /// <summary>Plays the won or the lost timeline with the damage in its text; the timelines show their screens.</summary>
    public void ShowVictoryScreen(bool hasPlayerWon, int damageThisRound)
    {
        var damage = damageThisRound.ToString(CultureInfo.InvariantCulture);
        if (hasPlayerWon)
        {
            VictoryScreenDamage.Text = damage;
            PlayerWonDirector.Play();
            return;
        }
        DefeatScreenDamage.Text = damage;
        PlayerLostDirector.Play();
    }

    public void SetCurrentPlayer(TournamentPlayerData player, bool animateHealthChange) => PlayerInfoPanel.SetData(player, animateHealthChange);

    public void SetCurrentEnemy(TournamentPlayerData enemy, bool animateHealthChange) => EnemyInfoPanel.SetData(enemy, animateHealthChange);

    public void SetSimulationVerificationHashText(string hash) => SimulationVerificationHashText.Text = hash;

    public void SetSimulationVerificationHashVisible(bool visible) => SimulationVerificationHashText.SceneObject.SetActive(visible);

    protected override void OnEnable() => AdvanceButton.AddClickedListener(FireAdvance);

    protected override void OnDisable()
    {
        VictoryScreen.SetActive(false);
        DefeatScreen.SetActive(false);
        AdvanceButton.RemoveClickedListener(FireAdvance);
    }

    private void FireAdvance() => OnAdvanceButtonClicked?.Invoke();
}
