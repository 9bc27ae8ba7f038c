using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Feeds every click of a button to a double-tap detector and switches the two together.</summary>
public sealed class DoubleClickButtonComponent : Component
{
    public DoubleClickDetectorComponent DoubleClickDetector { get; set; } = null!;

    public ButtonComponent Button { get; set; } = null!;

    /// <summary>Disabling also drops a single tap that is waiting to be reported.</summary>
    public new bool Enabled
    {
        get => Button.Enabled;
        set
        {
            Button.Enabled = value;
            DoubleClickDetector.Enabled = value;
        }
    }

    public void AddSingleClickedListener(Action listener) => DoubleClickDetector.OnSingleClick += listener;

    public void AddDoubleClickedListener(Action listener) => DoubleClickDetector.OnDoubleClick += listener;

    public void RemoveSingleClickedListener(Action listener) => DoubleClickDetector.OnSingleClick -= listener;

    public void RemoveDoubleClickedListener(Action listener) => DoubleClickDetector.OnDoubleClick -= listener;

    protected override void Awake()
    {
        Button ??= GetComponent<ButtonComponent>()!;
        DoubleClickDetector ??= GetComponent<DoubleClickDetectorComponent>()!;
        Button?.AddClickedListener(DoubleClickDetector.HandleClick);
    }
}
