using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Tessarine.Views.World;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The chest screen: the chest falls and is tapped open, its cards fly face down into their slots, are flipped one
/// by one or all at once, and a last tap sends them away to the collection.
/// </summary>
public sealed class ChestStateUiView : BaseStateUiView
{
    public const float MaxCardDelay = 0.2f;
    public const string ItemFlyAwayTrack = "ItemFlyAwayTrack";
    public const string ItemScaleTrack = "ItemScaleTrack";

    private readonly List<IChestRewardUiView> _chestRewardUiViews = [];
    private bool _allRewardsRevealedRaised;

    public event Action? OnTapToOpenButtonClicked;

    public event Action? OnRevealAllButtonClicked;

    public event Action? OnTapToContinueButtonClicked;

    /// <summary>Raised once, when the last card is face up, however the cards were flipped.</summary>
    public event Action? OnAllRewardsRevealed;

    public ButtonComponent TapToOpenButton { get; set; } = null!;

    public ButtonComponent RevealAllButton { get; set; } = null!;

    public ButtonComponent TapToContinueButton { get; set; } = null!;

    public TutorialHandUiView? TutorialHand { get; set; }

    /// <summary>Where the hand points at the chest.</summary>
    public Engine.Scene.Transform? TutorialHandPosition { get; set; }

    public float ShowHandDelay { get; set; } = 3f;

    /// <summary>The currency in which duplicate cards a character can no longer use are paid out.</summary>
    public CurrencyCatalogEntry? ReplacementCurrencyCatalogEntry { get; set; }

    public SceneObject ChestWorldViewHolder { get; set; } = null!;

    /// <summary>Loaded by the controller with the screen; the view does not use it.</summary>
    public AssetReference TempAsset { get; set; } = AssetReference.Unset;

    public SceneObject RewardsHolder { get; set; } = null!;

    /// <summary>Card templates: each root holds a reward card that stands in a chest.</summary>
    public SceneTemplate ChampionRewardUiView { get; set; } = null!;

    public SceneTemplate HeroRewardUiView { get; set; } = null!;

    public SceneTemplate CurrencyRewardUiView { get; set; } = null!;

    /// <summary>One slot layout per reward count.</summary>
    public IReadOnlyList<ChestRewardPositionsConfig> RewardPositionsConfigs { get; set; } = [];

    public TimelineDirector ChestFallTimeline { get; set; } = null!;

    public TimelineDirector ChestOpenTimeline { get; set; } = null!;

    public TimelineDirector ItemsFlyAwayTimeline { get; set; } = null!;

    public SceneObject CardsAppearStartLocator { get; set; } = null!;

    public bool IsTutorialDone { get; private set; }

    public IReadOnlyList<IChestRewardUiView> ChestRewardUiViews => _chestRewardUiViews;

    public ShowRewardCollectedData ShowRewardCollectedData { get; private set; } = NewCollectedData();

    protected override void OnEnable()
    {
        TapToOpenButton.AddClickedListener(FireTapToOpenButtonClicked);
        RevealAllButton.AddClickedListener(FireRevealAllButtonClicked);
        TapToContinueButton.AddClickedListener(HideCards);
        RewardsHolder.SetActive(false);
        _chestRewardUiViews.Clear();
        _allRewardsRevealedRaised = false;
        ShowRewardCollectedData = NewCollectedData();
    }

    protected override void OnDisable()
    {
        TapToOpenButton.RemoveClickedListener(FireTapToOpenButtonClicked);
        RevealAllButton.RemoveClickedListener(FireRevealAllButtonClicked);
        TapToContinueButton.RemoveClickedListener(HideCards);
    }

    public void SetTutorialDone(bool isTutorialDone) => IsTutorialDone = isTutorialDone;

    public void SetButtonState(ChestContinueButtonState state)
    {
        TapToOpenButton.SceneObject.SetActive(false);
        RevealAllButton.SceneObject.SetActive(false);
        TapToContinueButton.SceneObject.SetActive(false);
        switch (state)
        {
            case ChestContinueButtonState.TapToOpen:
                if (!IsTutorialDone) ShowClickChestHint();
                TapToOpenButton.SceneObject.SetActive(true);
                break;
            case ChestContinueButtonState.RevealAll:
                TutorialHand?.HideHint();
                TapToOpenButton.Transform.LocalScale = Vector3.Zero;
                RevealAllButton.SceneObject.SetActive(true);
                break;
            case ChestContinueButtonState.TapToContinue:
                RevealAllButton.Transform.LocalScale = Vector3.Zero;
                TapToContinueButton.SceneObject.SetActive(true);
                break;
        }
    }

    public void ShowClickChestHint()
    {
        if (TutorialHand is not null && TutorialHandPosition is not null) TutorialHand.ShowClickHint(TutorialHandPosition, ShowHandDelay);
    }

    public ChestWorldView InstantiateChestWorldView(SceneTemplate template) =>
        SceneObject.Instantiate(template, ChestWorldViewHolder).GetComponent<ChestWorldView>()
        ?? throw new InvalidOperationException($"The template '{template.Name}' holds no chest.");

    public void PlayChestFallAnimation(ChestWorldView chest)
    {
        ArgumentNullException.ThrowIfNull(chest);
        ChestFallTimeline.SetBinding("ChestFallAnimationTrack", chest.GetRootAnimator());
        ChestFallTimeline.SetBinding("ChestActivationTrack", chest.SceneObject);
        ChestFallTimeline.Play();
    }

    public void PlayChestOpenAnimation(ChestWorldView chest)
    {
        ArgumentNullException.ThrowIfNull(chest);
        ChestOpenTimeline.SetBinding("ChestOpenAnimationTrack", chest.GetRigAnimator());
        ChestOpenTimeline.SetBinding("ChestJumpAnimationTrack", chest.GetRootAnimator());
        ChestOpenTimeline.SetBinding("ChestOpenShineTrack", chest.GetLidJoint());
        ChestOpenTimeline.Play();
    }

    /// <exception cref="ArgumentOutOfRangeException">No slot layout is made for that many rewards.</exception>
    public void SetCorrectPositionConfig(int numberOfRewards)
    {
        SelectedPositionsConfig = ChestRewardPositionsConfig.FindFor(RewardPositionsConfigs, numberOfRewards);
        RewardsHolder.Transform.LocalScale = new Vector3(SelectedPositionsConfig.Scale);
    }

    public ChestRewardPositionsConfig? SelectedPositionsConfig { get; private set; }

    public RewardCardBase InstantiateChampionRewardCard(ChampionRewardViewData data) =>
        CreateCard(ChampionRewardUiView, data, data.CharacterRewardData?.Rarity ?? Rarity.Common);

    public RewardCardBase InstantiateHeroRewardCard(HeroRewardViewData data) =>
        CreateCard(HeroRewardUiView, data, data.CharacterRewardData?.Rarity ?? Rarity.Common);

    public RewardCardBase InstantiateCurrencyRewardCard(CurrencyRewardViewData data) =>
        CreateCard(CurrencyRewardUiView, data, Rarity.Common);

    /// <summary>Called by the open timeline when the cards come out: each back flies into its slot after its own short delay.</summary>
    [TimelineSignal]
    public void ShowRewards()
    {
        RewardsHolder.SetActive(true);
        foreach (var card in _chestRewardUiViews)
        {
            card.ChestRewardCardUiView.CardBackPanel.PlayAppearAnimationWithDelay(ChestRandom.Range(0f, MaxCardDelay));
        }
    }

    public void RevealAllCards()
    {
        foreach (var card in _chestRewardUiViews) card.ChestRewardCardUiView.RevealCardWithDelay(ChestRandom.Range(0f, MaxCardDelay));
        RaiseAllRewardsRevealed();
    }

    /// <summary>Runs after every card tap; the last face-down card turning up moves the screen on.</summary>
    public void CheckIfAllRevealed()
    {
        if (!_chestRewardUiViews.All(card => card.ChestRewardCardUiView.WasIntroAlreadyPlayed)) return;
        var first = !_allRewardsRevealedRaised;
        RaiseAllRewardsRevealed();
        if (first) SetButtonState(ChestContinueButtonState.TapToContinue);
    }

    public void HideCards()
    {
        for (var i = 0; i < _chestRewardUiViews.Count; i++)
        {
            var index = i.ToString(CultureInfo.InvariantCulture);
            var cardTransform = _chestRewardUiViews[i].ChestRewardCardUiView.Transform;
            ItemsFlyAwayTimeline.SetBinding(ItemFlyAwayTrack + index, cardTransform);
            ItemsFlyAwayTimeline.SetBinding(ItemScaleTrack + index, cardTransform);
        }
        ItemsFlyAwayTimeline.Play();
    }

    /// <summary>Called by the fly-away timeline when the cards are gone.</summary>
    [TimelineSignal]
    public void FireTapToContinueButtonClickedEvent() => OnTapToContinueButtonClicked?.Invoke();

    /// <summary>Detaches the cards to the scene root where they are, so they outlive the screen while they fly into the collection.</summary>
    public void UnparentRewardCards()
    {
        foreach (var card in _chestRewardUiViews)
        {
            if (card is RewardCardBase reward) reward.SceneObject.SetParent(null);
        }
    }

    private RewardCardBase CreateCard(SceneTemplate template, IRewardViewData data, Rarity rarity)
    {
        var config = SelectedPositionsConfig ?? throw new InvalidOperationException("Choose the slot layout before creating the cards.");
        var slot = config.GetPosition();
        var instance = SceneObject.Instantiate(template, slot.SceneObject);
        var card = instance.GetComponent<RewardCardBase>();
        if (card is not IChestRewardUiView chestCard)
            throw new InvalidOperationException($"The template '{template.Name}' holds no chest reward card.");
        card.Init(data);
        var flip = chestCard.ChestRewardCardUiView;
        flip.SetCardRarity(rarity);
        card.OnClicked += (_, _) =>
        {
            flip.RevealCardWithDelay(0f);
            CheckIfAllRevealed();
        };
        flip.BackgroundPanel.SetActive(false);
        flip.IconPanel.SetActive(false);
        flip.CardBackPanel.SceneObject.SetActive(true);
        _chestRewardUiViews.Add(chestCard);
        ShowRewardCollectedData.Add(card, data);
        flip.CardBackPanel.SetLocators(CardsAppearStartLocator.Transform.Position, slot.Position);
        return card;
    }

    private void RaiseAllRewardsRevealed()
    {
        // Reveal-all and the check after a later tap both get here; the screen moves on once.
        if (_allRewardsRevealedRaised) return;
        _allRewardsRevealedRaised = true;
        OnAllRewardsRevealed?.Invoke();
    }

    private void FireTapToOpenButtonClicked() => OnTapToOpenButtonClicked?.Invoke();

    private void FireRevealAllButtonClicked() => OnRevealAllButtonClicked?.Invoke();

    private static ShowRewardCollectedData NewCollectedData() => new(0.5f) { ManuallyUpdateChampionsPanel = false };
}
