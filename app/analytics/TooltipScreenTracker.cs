/*
 * Sends one event when a boost tooltip opens, built entirely in AfterCreated with no subscriptions
 * to undo. The view data decides between the artifact and synergy forms, the model supplies the
 * kind, the catalog the rarity, and the player the tournament position.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Analytics.Mappers;
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Analytics;

/// <summary>artifact-info/tool-tip or synergies-info/tool-tip when a boost tooltip opens.</summary>
public sealed class TooltipScreenTracker(IEventFactory eventFactory)
    : GameScreenTracker<TooltipStateController, TooltipStateUiView, StateWorldView>(eventFactory)
{
    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        var args = GetStateArgs<TooltipStateArgs>(data);
        // Only boost tooltips are expected here: other view data fails this cast with an
        // InvalidCastException before an event is built.
        var viewData = (BoostTooltipViewData)args.TooltipViewData;
        var analytics = args.TooltipAnalyticsData;
        var model = StateController?.Model ?? throw new InvalidOperationException("The tooltip has no model");
        var player = Context?.User?.CurrentPlayer;
        var id = analytics.Id;
        var builder = viewData.IsArtifactTooltip
            ? EventFactory.CreateEvent("artifact-info", "tool-tip", false)
            : EventFactory.CreateEvent("synergies-info", "tool-tip", false);
        // A tooltip opened without a boost id still reports the tap, without a kind.
        if (!string.IsNullOrEmpty(id))
        {
            builder.SetP2(viewData.IsArtifactTooltip
                ? ArtifactTypeMapper.ToAnalyticsName(model.GetArtifactType(id))
                : SynergyTypeMapper.ToAnalyticsName(model.GetSynergyType(id)));
        }
        // Rarity exists for artifacts only. It needs an id, a loaded catalog and a matching entry;
        // if one of these is missing, P5 stays unset and the event is still added.
        if (viewData.IsArtifactTooltip && !string.IsNullOrEmpty(id) && Context?.Application?.Catalogs?.ArtifactsCatalog.GetEntry(id) is { } artifact)
        {
            builder.SetP5(artifact.Rarity.ToString());
        }
        // The id is set here even when it is empty, unlike the kind above. With no current player
        // or tournament, the numbers in the custom data fall back to 0.
        builder.SetP1(analytics.Id)
            .SetP3(analytics.Level)
            .SetCustomData(Serializer.Serialize(new TooltipData
            {
                TournamentNumber = player?.NumberOfTournamentsPlayed ?? 0,
                RoundId = player?.CurrentTournament?.NumberOfCurrentBattle ?? 0,
                PositionInPanel = analytics.PositionInPanel,
                Amount = analytics.AmountInPanel,
                ScreenSource = analytics.ScreenSource,
                PlayerSource = analytics.PlayerSource,
                Slots = analytics.Slots,
            }))
            .Add();
    }
}
