using Engine.Rendering;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>A synergy entry that reports taps, so that the screen can show the synergy's tooltip.</summary>
public sealed class ClickableSynergyUiView : SynergyUiView
{
    public event Action<string>? OnSynergyClicked;

    public ButtonComponent Button { get; set; } = null!;

    public string? Id { get; private set; }

    /// <summary>Each call adds one more click listener: an entry is initialised once.</summary>
    public override void Init(Camera? uiCamera, SynergyViewData synergyViewData)
    {
        base.Init(uiCamera, synergyViewData);
        var id = synergyViewData.SynergyData.Id;
        Id = id;
        Button.AddClickedListener(() => OnSynergyClicked?.Invoke(id));
    }
}
