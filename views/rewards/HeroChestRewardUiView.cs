using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>A hero card in a chest: its flip shows the "new" flourish only for a hero the player did not own.</summary>
public sealed class HeroChestRewardUiView : HeroRewardUiView, IChestRewardUiView
{
    public const string HeroNewTrack = "HeroNew";

    public ChestRewardCardUiView ChestRewardCardUiView { get; set; } = null!;

    public override void Init(IRewardViewData rewardViewData)
    {
        base.Init(rewardViewData);
        if (IntroTimeline is not { } intro) return;
        var isNew = Expect<HeroRewardViewData>(rewardViewData).CharacterRewardData?.IsNewCard == true;
        intro.SetTrackMuteStatus(HeroNewTrack, !isNew);
        intro.RebuildGraph();
        ChestRewardCardUiView.SetIntroTimeline(intro);
    }
}
