using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The header of a running battle: both players' names and their teams' health bars, which the team view system
/// sets every frame. Names come from players (the opponents' from the backend), so they are shown as plain text.
/// </summary>
public sealed class BattleHeaderUiView : Component
{
    public Label OpponentNameText { get; set; } = null!;

    public Label PlayerNameText { get; set; } = null!;

    public SkewedRectangleComponent OpponentSkewedRectangleComponent { get; set; } = null!;

    public SkewedRectangleComponent PlayerSkewedRectangleComponent { get; set; } = null!;

    public void SetPlayerName(string playerName) => ShowPlain(PlayerNameText, playerName);

    public void SetOpponentName(string opponentName) => ShowPlain(OpponentNameText, opponentName);

    public void SetPlayerTeamHpPercentage(float ratio) => PlayerSkewedRectangleComponent.SetFillAmount(ratio);

    public void SetOpponentTeamHpPercentage(float ratio) => OpponentSkewedRectangleComponent.SetFillAmount(ratio);

    public void ResetCumulativeHpBars()
    {
        PlayerSkewedRectangleComponent.SetFillAmount(1f);
        OpponentSkewedRectangleComponent.SetFillAmount(1f);
    }

    private static void ShowPlain(Label label, string text)
    {
        label.RichText = false;
        label.Text = text;
    }
}
