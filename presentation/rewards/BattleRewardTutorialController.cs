using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// The tutorial's explanation of the offer: its overlay comes in at once, shows the offered rewards once they are
/// loaded, and can be closed only once its tap-to-continue delay has passed.
/// </summary>
public sealed class BattleRewardTutorialController
{
    private readonly BattleRewardTutorialUiView _uiView;
    private readonly BattleRewardModel _model;
    private readonly Configurations _configurations;
    private readonly SynergiesCatalog _synergiesCatalog;
    private Timer? _tapToContinueTimer;

    public BattleRewardTutorialController(BattleRewardTutorialUiView uiView, BattleRewardModel model, Configurations configurations, SynergiesCatalog synergiesCatalog)
    {
        ArgumentNullException.ThrowIfNull(uiView);
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(configurations);
        ArgumentNullException.ThrowIfNull(synergiesCatalog);
        _uiView = uiView;
        _uiView.PlayTransitionIn();
        StartTapToContinueTimer();
        _model = model;
        _configurations = configurations;
        _synergiesCatalog = synergiesCatalog;
    }

    /// <summary>Puts the offered rewards on the overlay once all are loaded.</summary>
    public async Task ShowAsync() => _uiView.SetRewards(await GetRewardsViewDataAsync());

    /// <summary>The offered rewards' card data, loaded one after the other, without improved synergies.</summary>
    public async Task<List<IRewardViewData>> GetRewardsViewDataAsync()
    {
        var loader = new RewardViewDataLoader(_configurations, _synergiesCatalog);
        var viewData = new List<IRewardViewData>(_model.Rewards.Count);
        foreach (var reward in _model.Rewards) viewData.Add(await loader.Load(reward));
        return viewData;
    }

    private void StartTapToContinueTimer()
    {
        _tapToContinueTimer = Timer.Create(_uiView.TapToContinueDelay);
        _tapToContinueTimer.AddListener(_ =>
        {
            _uiView.PlayTapToContinueTimeline();
            _uiView.EnableCloseButton();
        });
        _tapToContinueTimer.Start();
    }
}
