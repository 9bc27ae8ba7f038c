using System.Globalization;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>The soft-currency balance, which counts up from the old to the new balance when a reward flies in.</summary>
public sealed class CurrencyPanelUiView : Component
{
    public const string CurrencyCollectTrack = "CurrencyCollectTrack";

    public CurrencyCatalogEntry GoldCurrency { get; set; } = null!;

    public Label GoldBalanceText { get; set; } = null!;

    /// <summary>Where currency rewards fly to.</summary>
    public SceneObject GoldTransform { get; set; } = null!;

    public TimelineDirector CurrencyCollectTimeline { get; set; } = null!;

    public FloatTweenTrack? CurrencyTweenTrack { get; private set; }

    /// <exception cref="KeyNotFoundException">The balances hold no entry for the panel's currency.</exception>
    public void SetCurrencyBalanceValues(IReadOnlyDictionary<string, int> balances) =>
        GoldBalanceText.Text = balances[GoldId].ToString(CultureInfo.InvariantCulture);

    public bool TrySetCurrencyBalanceValue(string currencyId, int currencyBalance)
    {
        if (!string.Equals(currencyId, GoldCurrency.Id, StringComparison.Ordinal)) return false;
        GoldBalanceText.Text = currencyBalance.ToString(CultureInfo.InvariantCulture);
        return true;
    }

    public void InitCurrencyCollectAnimation(int oldBalance, int newBalance)
    {
        CurrencyTweenTrack = CurrencyCollectTimeline.GetTweenTrack(CurrencyCollectTrack, UpdateCurrencyAmount);
        CurrencyTweenTrack.StartValue = oldBalance;
        CurrencyTweenTrack.FinalValue = newBalance;
    }

    public void PlayCurrencyCollectAnimation() => CurrencyCollectTimeline.Play();

    /// <summary>A step of the count-up; halves go to the even number, as every tweened whole number does.</summary>
    public void UpdateCurrencyAmount(float currencyAmount) =>
        GoldBalanceText.Text = MathF.Round(currencyAmount, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    private string GoldId => GoldCurrency.Id ?? throw new InvalidOperationException("The panel's currency entry has no id.");
}
