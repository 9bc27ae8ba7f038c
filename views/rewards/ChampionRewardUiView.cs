using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// A card of champion cards: the champion's small card face at the reward's level, and for a champion the player
/// does not own yet the synergies that taking it would raise, each marked as potential.
/// </summary>
public class ChampionRewardUiView : CharacterRewardUiView
{
    public SynergyPanelUiView SynergyPanelUiView { get; set; } = null!;

    public ChampionCardInstanceUiView ChampionCardInstanceUiView { get; set; } = null!;

    public override void Init(IRewardViewData rewardViewData)
    {
        base.Init(rewardViewData);
        var data = Expect<ChampionRewardViewData>(rewardViewData);
        var reward = data.CharacterRewardData!;
        if (reward.IsNewCard)
        {
            foreach (var synergy in data.ImprovedSynergies ?? [])
            {
                SynergyPanelUiView.AddSynergy(synergy);
                SynergyPanelUiView.SetPotentialState(synergy.SynergyData.Id, true);
            }
        }
        SynergyPanelUiView.SceneObject.SetActive(reward.IsNewCard);
        var config = data.RewardChampionViewConfig ?? throw new ArgumentException("The champion reward carries no view configuration.", nameof(rewardViewData));
        ChampionCardInstanceUiView.Init(new ChampionPanelData { Level = reward.Level, IsUpgradable = false }, config);
    }
}
