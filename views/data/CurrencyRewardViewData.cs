namespace Quenlark.Tessarine.Views.Data;

/// <summary>Plain currency found in a chest.</summary>
public sealed class CurrencyRewardViewData : IRewardViewData
{
    public string? CurrencyId;

    public int Amount { get; set; }

    public string? RewardGuid => string.Empty;

    public string? LocalisedReward => string.Empty;
}
