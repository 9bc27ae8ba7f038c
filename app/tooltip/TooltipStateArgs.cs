using Quenlark.ScreenStack;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The boost the tooltip explains, filled by the screen that opens it.</summary>
public sealed class TooltipStateArgs(
    Context context, TooltipViewData tooltipViewData, BoostStatsConfig boostStatsConfig, string nameKey, string descriptionKey,
    TooltipAnalyticsData tooltipAnalyticsData) : StateArgs, IContextable
{
    public Context Context { get; } = context ?? throw new ArgumentNullException(nameof(context));

    /// <summary>A <see cref="BoostTooltipViewData"/>; the popup fills its name, description and level text.</summary>
    public TooltipViewData TooltipViewData { get; } = tooltipViewData ?? throw new ArgumentNullException(nameof(tooltipViewData));

    public BoostStatsConfig BoostStatsConfig { get; } = boostStatsConfig ?? throw new ArgumentNullException(nameof(boostStatsConfig));

    public string NameKey { get; } = nameKey ?? throw new ArgumentNullException(nameof(nameKey));

    /// <summary>One placeholder per shown stat value.</summary>
    public string DescriptionKey { get; } = descriptionKey ?? throw new ArgumentNullException(nameof(descriptionKey));

    public TooltipAnalyticsData TooltipAnalyticsData { get; } = tooltipAnalyticsData ?? throw new ArgumentNullException(nameof(tooltipAnalyticsData));
}
