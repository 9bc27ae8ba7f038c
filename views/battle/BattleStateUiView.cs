using Engine.Input;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.Battle;

/// <summary>
/// The Battle screen's UI view: the battle header, the player's artifact and synergy rows and the template of the
/// first battle's explanation overlay. The W key's release asks to win the battle, which the running battle ignores.
/// </summary>
public sealed class BattleStateUiView : BaseStateUiView
{
    public ArtifactsBattlePanelUiView? ArtifactPanelUiView { get; set; }

    public SynergyBattlePanelUiView? SynergyPanelUiView { get; set; }

    public BattleHeaderUiView? BattleHeaderUiView { get; set; }

    /// <summary>The template of a <see cref="BattleTutorialOverlayUiView"/>, which the battle tutorial makes over this screen.</summary>
    public SceneTemplate? BattleTutorialOverlayUiViewTemplate { get; set; }

    public event Action? OnWinButtonPressed;

    protected override void Update()
    {
        base.Update();
        if (Input.GetKeyUp(KeyCode.W)) OnWinButtonPressed?.Invoke();
    }
}
