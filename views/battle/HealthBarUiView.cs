using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Battle;

/// <summary>A health bar whose fill narrows with the health left, never below its minimum width, in the team's colour.</summary>
public sealed class HealthBarUiView : Component
{
    private float _defaultWidth;

    public Sprite? AllyHpBarImage { get; set; }

    public Sprite? EnemyHpBarImage { get; set; }

    public RectTransform FillBarRect { get; set; } = null!;

    public Image? FillBarImage { get; set; }

    public float MinWidthPercentage { get; set; } = 0.05f;

    public void SetTeamStatus(bool isAlly)
    {
        if (FillBarImage is not null) FillBarImage.Sprite = isAlly ? AllyHpBarImage : EnemyHpBarImage;
    }

    public void SetValue(float percentageValue) => BarWidth.Set(FillBarRect, percentageValue, MinWidthPercentage, _defaultWidth);

    protected override void Awake() => _defaultWidth = FillBarRect.SizeDelta.X;
}
