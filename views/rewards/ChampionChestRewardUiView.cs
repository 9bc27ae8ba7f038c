using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>A champion card in a chest, flipped by its chest card with the card's own intro.</summary>
public sealed class ChampionChestRewardUiView : ChampionRewardUiView, IChestRewardUiView
{
    public ChestRewardCardUiView ChestRewardCardUiView { get; set; } = null!;

    public override void Init(IRewardViewData rewardViewData)
    {
        base.Init(rewardViewData);
        if (IntroTimeline is { } intro) ChestRewardCardUiView.SetIntroTimeline(intro);
    }
}
