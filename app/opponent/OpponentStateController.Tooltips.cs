using Engine.Scene;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The four panels' tooltips: the player's side lights the bottom half of the board, the opponent's the top half.
/// Artifact tiers are shown as they are, synergy tiers one higher (tier 0 is level 1); analytics keep the tier.
/// </summary>
public sealed partial class OpponentStateController
{
    public const string ScreenSource = "opponent";

    private void PresentPlayerArtifactTooltip(string artifactId, Transform source) =>
        PresentArtifactTooltip(artifactId, UiView!.PlayerArtifactsList, source, TileSide.Bottom, Model!.GetCurrentPlayerArtifactTier(artifactId), isUser: true);

    private void PresentOpponentArtifactTooltip(string artifactId, Transform source) =>
        PresentArtifactTooltip(artifactId, UiView!.OpponentArtifactsList, source, TileSide.Top, Model!.GetOpponentArtifactTier(artifactId), isUser: false);

    private void PresentPlayerSynergyTooltip(string synergyId, Transform source) =>
        PresentSynergyTooltip(synergyId, UiView!.PlayerSynergyList, source, TileSide.Bottom, Model!.GetCurrentPlayerSynergyTier(synergyId), isUser: true);

    private void PresentOpponentSynergyTooltip(string synergyId, Transform source) =>
        PresentSynergyTooltip(synergyId, UiView!.EnemySynergyList, source, TileSide.Top, Model!.GetOpponentSynergyTier(synergyId), isUser: false);

    /// <exception cref="KeyNotFoundException">The panel does not show that artifact; nothing lights and no tooltip opens.</exception>
    private void PresentArtifactTooltip(string artifactId, ArtifactsPanelUiView panel, Transform source, TileSide side, int tier, bool isUser)
    {
        // Everything the tooltip needs is looked up before a tile lights, so a failed lookup leaves the board as it was.
        var config = panel.GetArtifactViewConfig(artifactId) ?? throw new InvalidDataException($"The artifact '{artifactId}' has no view configuration");
        var analytics = GetTooltipAnalyticsData(artifactId, tier, panel.GetPositionInPanel(artifactId), panel.GetNumberOfUiViews(), null, isUser);
        var args = BoostTooltipArgs.ForArtifact(Context!, artifactId, config, source, UiView!.ArtifactTooltipSettings, tier, analytics);
        tileHighlighter!.HighlightTilesAffectedByArtifact(artifactId, side);
        PushTooltip(args);
    }

    /// <exception cref="KeyNotFoundException">The panel does not show that synergy; nothing lights and no tooltip opens.</exception>
    private void PresentSynergyTooltip(string synergyId, SynergyPanelUiView panel, Transform source, TileSide side, int tier, bool isUser)
    {
        var config = panel.GetSynergyViewConfig(synergyId) ?? throw new InvalidDataException($"The synergy '{synergyId}' has no view configuration");
        var model = Model!;
        var slots = isUser ? model.GetCurrentPlayerSynergySlotInfo(synergyId) : model.GetOpponentSynergySlotInfo(synergyId);
        var analytics = GetTooltipAnalyticsData(synergyId, tier, panel.GetPositionInPanel(synergyId), panel.GetNumberOfUiViews(), slots, isUser);
        var args = BoostTooltipArgs.ForSynergy(Context!, synergyId, config, source, UiView!.SynergyTooltipSettings, tier, analytics);
        tileHighlighter!.HighlightTilesAffectedBySynergy(synergyId, side);
        PushTooltip(args);
    }

    /// <summary>Each tooltip resets every tile when it goes, whatever lit them.</summary>
    private void PushTooltip(TooltipStateArgs args)
    {
        var state = ScreenStateFactory.CreateTooltipState();
        var highlighter = tileHighlighter!;
        state.OnDestroyed += _ => highlighter.ResetAllTileColors();
        ScreenMachine!.PushState(state, args);
    }

    public static TooltipAnalyticsData GetTooltipAnalyticsData(string id, int level, int positionInPanel, int amountInPanel, string? slots, bool isUser) =>
        BoostTooltipArgs.Analytics(id, level, positionInPanel, amountInPanel, slots, ScreenSource, isUser);
}
