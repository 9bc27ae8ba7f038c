using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>A developer button that speeds the game up or slows it down by <see cref="Factor"/>; shown only while both developer switches are on.</summary>
public sealed class SpeedChangeButtonComponent : LazyAssetComponent
{
    private ButtonComponent? _button;

    /// <summary>Off until the developer menu turns it on.</summary>
    public static bool IsSpeedChangeEnabled { get; set; }

    public string ButtonText { get; set; } = "";

    public SpeedChangeType ChangeType { get; set; }

    public float Factor { get; set; } = 1.5f;

    public override bool IsEnabled => Enabled && IsSpeedChangeEnabled;

    protected override void OnAssetLoad(SceneObject instance)
    {
        _button = instance.FindInChildren<ButtonComponent>(includeInactive: true);
        if (_button is null) return;
        _button.AddClickedListener(ChangeSpeed);
        _button.Text = ButtonText;
    }

    protected override void OnAssetDestroy(SceneObject instance)
    {
        _button?.RemoveClickedListener(ChangeSpeed);
        _button = null;
    }

    private void ChangeSpeed() => Time.TimeScale = ChangeType switch
    {
        SpeedChangeType.Increase => Time.TimeScale * Factor,
        SpeedChangeType.Decrease => Time.TimeScale / Factor,
        _ => throw new NotImplementedException($"Speed change {ChangeType} is not implemented"),
    };
}
