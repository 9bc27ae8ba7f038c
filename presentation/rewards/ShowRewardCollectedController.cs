using Engine.Rendering;
using Engine.Scene;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// Flies collected reward cards, one every <see cref="CardInterval"/> seconds, to the panels they feed: currency to
/// the currency panel with a count-up, heroes to the hero, champions to their bench card, artifacts to the artifact
/// panel, where the artifact's activation then shows. The rewards are already the player's; this only shows them.
/// </summary>
public sealed partial class ShowRewardCollectedController : IDisposable
{
    /// <summary>Seconds between two cards' starts.</summary>
    public const float CardInterval = 0.25f;

    /// <summary>Seconds after an artifact's activation before its panel shows the new tiers.</summary>
    public const float ArtifactPanelRefreshDelay = 0.6f;

    private readonly PlayerUserData _player;
    private readonly SimulationController _simulationController;
    private readonly ArtifactPanelController? _artifactPanelController;
    private readonly ChampionPanelController _championPanelController;
    private readonly ChampionPanelUiView? _championPanelUiView;
    private readonly CurrencyPanelUiView _currencyPanelUiView;
    private readonly SceneObject _holder;
    private readonly SceneObject _currencyEndPoint;
    private readonly SceneObject _heroEndPoint;
    private readonly Camera? _canvasCamera;
    private ShowRewardCollectedData? _showRewardCollectedData;
    private int _cardIndex;
    private int _completedCount;
    private Timer? _timer;

    /// <summary>
    /// The artifact panel is absent where the screen has none (Home); without a bench view, champion cards do not fly.
    /// </summary>
    public ShowRewardCollectedController(
        PlayerUserData player,
        SimulationController simulationController,
        ArtifactPanelController? artifactPanelController,
        ChampionPanelController championPanelController,
        ChampionPanelUiView? championPanelUiView,
        CurrencyPanelUiView currencyPanelUiView,
        SceneObject holder,
        SceneObject currencyEndPoint,
        SceneObject heroEndPoint,
        Camera? canvasCamera)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(simulationController);
        ArgumentNullException.ThrowIfNull(championPanelController);
        ArgumentNullException.ThrowIfNull(currencyPanelUiView);
        ArgumentNullException.ThrowIfNull(holder);
        ArgumentNullException.ThrowIfNull(currencyEndPoint);
        ArgumentNullException.ThrowIfNull(heroEndPoint);
        _player = player;
        _simulationController = simulationController;
        _artifactPanelController = artifactPanelController;
        _championPanelController = championPanelController;
        _championPanelUiView = championPanelUiView;
        _currencyPanelUiView = currencyPanelUiView;
        _holder = holder;
        _currencyEndPoint = currencyEndPoint;
        _heroEndPoint = heroEndPoint;
        _canvasCamera = canvasCamera;
    }

    /// <summary>Raised once per show, when every card has arrived (at once for a show without cards).</summary>
    public event Action? OnCollectingFinished;

    private bool AllRewardsCompleted => _completedCount == _showRewardCollectedData!.Cards.Count;

    /// <summary>Prepares the panels and starts the fly-in; an absent show does nothing.</summary>
    public async Task Show(ShowRewardCollectedData? data)
    {
        if (data is null) return;
        _showRewardCollectedData = data;
        await Prepare(data);
        _cardIndex = 0;
        _completedCount = 0;
        if (data.Cards.Count == 0)
        {
            // Nothing will arrive, and the screens keep input blocked until told the collecting is over.
            OnCollectingFinished?.Invoke();
            return;
        }
        TryShowNextDelayed(data.InitialDelay);
    }

    /// <summary>Stops the pending card; flights already started finish on their own.</summary>
    public void Dispose()
    {
        _timer?.Destroy();
        _timer = null;
    }

    private async Task Prepare(ShowRewardCollectedData data)
    {
        CollectedRewardsOrder.CombineRewards(data);
        CollectedRewardsOrder.ReorderRewards(data);
        await UpdatePanels(data);
        UpdateChampionCards(data);
    }

    private async Task UpdatePanels(ShowRewardCollectedData data)
    {
        if (data.ManuallyUpdateChampionsPanel && data.ViewDatas.Any(viewData => viewData is ChampionRewardViewData))
            await _championPanelController.UpdateAsync();
        if (_artifactPanelController is not null && data.ViewDatas.Any(viewData => viewData is ArtifactRewardViewData))
            await _artifactPanelController.UpdateAsync(_player.Army.Artifacts);
        if (data.ViewDatas.OfType<CurrencyRewardViewData>().FirstOrDefault() is { CurrencyId: { } currencyId } currency)
            _currencyPanelUiView.TrySetCurrencyBalanceValue(currencyId, _player.GetCurrencyBalance(currencyId) - currency.Amount);
    }

    /// <summary>A new champion's bench card hides until its reward card arrives; an owned one's stays shown.</summary>
    private void UpdateChampionCards(ShowRewardCollectedData data)
    {
        if (_championPanelUiView is null) return;
        foreach (var champion in data.ViewDatas.OfType<ChampionRewardViewData>())
        {
            if (champion.CharacterRewardData?.CharacterId is not { } championId) continue;
            if (_championPanelUiView.GetChampionCardTransform(championId) is { } card)
                card.Visible = !champion.CharacterRewardData.IsNewCard;
        }
    }

    private void TryShowNextDelayed(float delay)
    {
        if (_cardIndex >= _showRewardCollectedData!.Cards.Count) return;
        _timer?.Destroy();
        _timer = Timer.Create(delay);
        _timer.AddListener(ShowNext);
        _timer.Start();
    }

    private void ShowNext(Timer timer)
    {
        var data = _showRewardCollectedData!;
        var card = data.Cards[_cardIndex] as RewardCardBase
            ?? throw new InvalidOperationException($"The collected card '{data.Cards[_cardIndex].SceneObject.Name}' is no reward card");
        ShowSingle(data, card, data.ViewDatas[_cardIndex]);
        _cardIndex++;
        TryShowNextDelayed(CardInterval);
    }

    private void ShowSingle(ShowRewardCollectedData data, RewardCardBase card, IRewardViewData viewData)
    {
        var info = ShowInternal(viewData);
        if (info.ToPosition is null)
        {
            // Nowhere to fly: the reward is already the player's, so the card counts as arrived at once rather
            // than holding the show open for ever.
            info.OnCollect?.Invoke();
            CompleteCard(data, card, info);
            return;
        }
        card.SceneObject.SetParent(_holder, keepWorldPlacement: true);
        card.PlayCollectedTimeline(info.ToPosition, () => CompleteCard(data, card, info), () => info.OnCollect?.Invoke());
    }

    private void CompleteCard(ShowRewardCollectedData data, RewardCardBase card, CollectedAnimationInfo info)
    {
        card.SceneObject.Destroy();
        info.OnComplete?.Invoke();
        // A flight of an earlier show that lands after a new show began counts for neither.
        if (!ReferenceEquals(data, _showRewardCollectedData)) return;
        _completedCount++;
        if (AllRewardsCompleted) OnCollectingFinished?.Invoke();
    }

    /// <summary>Where a card flies and what happens when it is collected and when it lands.</summary>
    private readonly record struct CollectedAnimationInfo(SceneObject? ToPosition, Action? OnCollect, Action? OnComplete);
}
