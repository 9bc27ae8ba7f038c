/*
 * Scales the mana fill from the width it had at Awake, which must run before SetValue; at width
 * 200, an empty bar still shows 10.
 */
using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Battle;

public sealed class ManaBarUiView : Component
{
    private float _defaultWidth;

    public RectTransform FillBarRect { get; set; } = null!;

    public float MinWidthPercentage { get; set; } = 0.05f;

    public void SetValue(float percentageValue) => BarWidth.Set(FillBarRect, percentageValue, MinWidthPercentage, _defaultWidth);

    protected override void Awake() => _defaultWidth = FillBarRect.SizeDelta.X;
}
