using Engine.Scene;

namespace Quenlark.Tessarine.Views.Data;

/// <summary>The cards of a reward screen that fly into the player's collection, each beside its record.</summary>
public sealed class ShowRewardCollectedData(float initialDelay)
{
    /// <summary>Seconds before the first card moves.</summary>
    public float InitialDelay { get; } = initialDelay;

    /// <summary>The reward cards (their scene components); entry i belongs to <see cref="ViewDatas"/> entry i.</summary>
    public List<Component> Cards { get; } = [];

    public List<IRewardViewData> ViewDatas { get; } = [];

    public bool ManuallyUpdateChampionsPanel { get; set; }

    public void Add(Component card, IRewardViewData viewData)
    {
        ArgumentNullException.ThrowIfNull(card);
        ArgumentNullException.ThrowIfNull(viewData);
        Cards.Add(card);
        ViewDatas.Add(viewData);
    }
}
