using Engine.Input;
namespace Quenlark.Tessarine.Views.Battle;

/// <summary>The Battle screen's UI view. The W key's release asks to win the battle, which the running battle ignores.</summary>
public sealed class BattleStateUiView : BaseStateUiView
{
    public event Action? OnWinButtonPressed;

    protected override void Update()
    {
        base.Update();
        if (Input.GetKeyUp(KeyCode.W)) OnWinButtonPressed?.Invoke();
    }
}
