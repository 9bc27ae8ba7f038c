/*
 * Shows a currency reward by checking that the data is of the currency kind, wiring the overlay
 * button to report that same data on a click, and writing the amount as culture-invariant digits.
 */
using System.Globalization;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>A card of plain currency: its amount.</summary>
public class CurrencyRewardUiView : RewardCardBase
{
    public Label AmountText { get; set; } = null!;

    public TimelineDirector? IntroTimelineDirector { get; set; }

    public override TimelineDirector? IntroTimeline => IntroTimelineDirector;

    public override void Init(IRewardViewData rewardViewData)
    {
        var data = Expect<CurrencyRewardViewData>(rewardViewData);
        AddButtonListener(data);
        AmountText.Text = data.Amount.ToString(CultureInfo.InvariantCulture);
    }
}
