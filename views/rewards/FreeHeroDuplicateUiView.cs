using Engine.Scene;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>The tutorial's double hero card: the card and its copy behind it show the same reward.</summary>
public sealed class FreeHeroDuplicateUiView : Component
{
    public HeroRewardUiView HeroRewardUiView { get; set; } = null!;

    public HeroRewardUiView HeroRewardBackgroundUiView { get; set; } = null!;

    public void Init(IRewardViewData rewardViewData)
    {
        HeroRewardUiView.Init(rewardViewData);
        HeroRewardBackgroundUiView.Init(rewardViewData);
    }
}
