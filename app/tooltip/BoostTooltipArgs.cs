using Engine.Scene;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The tooltip of an entry of a boost panel, as the Tournament and Opponent screens open it: an artifact shows its
/// tier, a synergy its tier plus one (tier 0 is level 1), while the analytics keep the tier.
/// </summary>
public static class BoostTooltipArgs
{
    /// <exception cref="InvalidDataException">The artifact's view configuration has no boost stats.</exception>
    public static TooltipStateArgs ForArtifact(Context context, string artifactId, ArtifactViewConfig config, Transform source, ITooltipSettings settings,
        int tier, TooltipAnalyticsData analytics)
    {
        ArgumentNullException.ThrowIfNull(config);
        var stats = config.BoostStatsConfig ?? throw new InvalidDataException($"The artifact '{artifactId}' has no boost stats");
        var viewData = new BoostTooltipViewData { Source = source, IsArtifactTooltip = true, TooltipSettings = settings, Level = tier, Icon = config.ArtifactIcon };
        return new TooltipStateArgs(context, viewData, stats, config.ArtifactNameKey ?? "", config.TooltipArtifactDescriptionKey ?? "", analytics);
    }

    /// <exception cref="InvalidDataException">The synergy's view configuration has no boost stats.</exception>
    public static TooltipStateArgs ForSynergy(Context context, string synergyId, SynergyViewConfig config, Transform source, ITooltipSettings settings,
        int tier, TooltipAnalyticsData analytics)
    {
        ArgumentNullException.ThrowIfNull(config);
        var stats = config.BoostStatsConfig ?? throw new InvalidDataException($"The synergy '{synergyId}' has no boost stats");
        var viewData = new BoostTooltipViewData { Source = source, IsArtifactTooltip = false, TooltipSettings = settings, Level = tier + 1, Icon = config.Icon };
        return new TooltipStateArgs(context, viewData, stats, config.NameKey ?? "", config.TooltipDescriptionKey ?? "", analytics);
    }

    /// <summary>What the tooltip's analytics say of the entry: its tier, its place among the panel's entries and whose it is.</summary>
    public static TooltipAnalyticsData Analytics(string id, int tier, int positionInPanel, int amountInPanel, string? slots, string screenSource, bool isUser)
    {
        var data = new TooltipAnalyticsData
        {
            Id = id,
            Level = tier,
            PositionInPanel = positionInPanel,
            AmountInPanel = amountInPanel,
            Slots = slots,
            ScreenSource = screenSource,
        };
        data.SetPlayerSource(isUser);
        return data;
    }
}
