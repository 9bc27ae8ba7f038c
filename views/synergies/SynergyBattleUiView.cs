using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views;

/// <summary>One synergy icon of a battle screen's compact row.</summary>
public sealed class SynergyBattleUiView : Component
{
    public Image SynergyImage { get; set; } = null!;

    public void SetIcon(Sprite? sprite) => SynergyImage.Sprite = sprite;
}
