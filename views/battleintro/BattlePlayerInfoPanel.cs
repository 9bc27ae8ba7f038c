using Engine.Scene;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>One side of the versus intro and the result screen: where that side's hero stands, its stats, artifacts and synergies.</summary>
public sealed class BattlePlayerInfoPanel : Component
{
    /// <summary>Handed to the battle presentation as that side's hero position.</summary>
    public SceneObject HeroTransform { get; set; } = null!;

    /// <summary>The side's hero standing on its spot, as its portrait: the figure of the arena is drawn under the band.</summary>
    public HeroUiView HeroPortrait { get; set; } = null!;

    public HeroStatsUiView HeroStats { get; set; } = null!;

    public ArtifactsBattlePanelUiView ArtifactList { get; set; } = null!;

    public SynergyBattlePanelUiView SynergyList { get; set; } = null!;

    public void SetData(TournamentPlayerData player, bool animateHealthChange) => HeroStats.SetData(player, animateHealthChange);
}
