using Engine.Scene;

namespace Quenlark.Tessarine.Views;

/// <summary>One side of the Opponent screen: that army's artifacts and synergies.</summary>
public sealed class OpponentScreenInfoPanel : Component
{
    public ArtifactsPanelUiView ArtifactList { get; set; } = null!;

    public SynergyPanelUiView SynergyList { get; set; } = null!;
}
