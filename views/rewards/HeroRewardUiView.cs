using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>A card of hero cards, with the hero's icon and level.</summary>
public class HeroRewardUiView : CharacterRewardUiView
{
    public HeroUiView HeroUiView { get; set; } = null!;

    public override void Init(IRewardViewData rewardViewData)
    {
        base.Init(rewardViewData);
        var data = Expect<HeroRewardViewData>(rewardViewData);
        if (data.HeroViewData is { } hero) HeroUiView.Initialize(hero);
    }
}
