/*
 * Acts as the passive view of the champion details screen: outside code pushes values in through
 * the Set methods and listens to the events for taps. Button listeners live only while the view is
 * enabled, and each forwards to one event. The champion's picture, numbers and ability go on to
 * ChampionDetailsInfoUiView, the card count to the progress bar and the price to the upgrade
 * widget. After an upgrade, the level-up timeline signals back through OnUpdateViewSignalReceived
 * when the new values should be set.
 */
using System.Globalization;
using Engine;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The champion details screen over Home or the tournament: the champion's picture and numbers, its card bar,
/// the upgrade with its price, the balance, and during a tournament the button that places it on the board.
/// </summary>
public sealed class ChampionDetailsStateUiView : BaseStateUiView
{
    public const float HintDelay = 2f;

    /// <summary>
    /// Raised from the timeline signal, not when the upgrade is tapped, so that a listener can
    /// change the numbers in step with the animation.
    /// </summary>
    public event Action? OnUpdateViewSignalReceived;

    /// <summary>The close action.</summary>
    public event Action? OnDummyMatchFoundButton;

    public event Action? OnUpgradeButton;

    public event Action? OnUseButton;

    public ButtonComponent StartDummyMatchButton { get; set; } = null!;

    public HeroProgressBarUiView ProgressBarUiView { get; set; } = null!;

    public HeroUpgradeButtonUiView UpgradeButtonUiView { get; set; } = null!;

    public ChampionDetailsInfoUiView ChampionDetailsInfoUiView { get; set; } = null!;

    public CharacterLevelComponent? CharacterLevelComponent { get; set; }

    /// <summary>Takes the upgrade tap; the upgrade widget's own button is the one it shows and tints.</summary>
    public ButtonComponent UpgradeButton { get; set; } = null!;

    public ButtonComponent UseButton { get; set; } = null!;

    public Label LevelText { get; set; } = null!;

    public Label CurrencyAmountText { get; set; } = null!;

    public CurrencyCatalogEntry SoftCurrencyCatalogEntry { get; set; } = null!;

    public TimelineDirector? LevelUpgradeTimeline { get; set; }

    public TextStyleComponent UseButtonText { get; set; } = null!;

    public TextBaseStyleComponent EnabledUseButtonTextStyle { get; set; } = null!;

    public TextBaseStyleComponent DisabledUseButtonTextStyle { get; set; } = null!;

    public TutorialHandUiView? TutorialHandUiView { get; set; }

    public Engine.Scene.Transform? UpgradeButtonHintPosition { get; set; }

    /// <summary>
    /// The listeners are named methods rather than lambdas because OnDisable must pass equal
    /// delegates to remove them.
    /// </summary>
    protected override void OnEnable()
    {
        StartDummyMatchButton.AddClickedListener(FireClose);
        UpgradeButton.AddClickedListener(FireUpgrade);
        UseButton.AddClickedListener(FireUse);
    }

    /// <summary>
    /// Mirrors OnEnable one for one. A listener left out here would be added again at the next
    /// enable, and one tap could then raise its event twice.
    /// </summary>
    protected override void OnDisable()
    {
        StartDummyMatchButton.RemoveClickedListener(FireClose);
        UpgradeButton.RemoveClickedListener(FireUpgrade);
        UseButton.RemoveClickedListener(FireUse);
    }

    /// <summary>Called by the level-up timeline at the moment the new values are to appear.</summary>
    [TimelineSignal]
    public void SignalUpdateViewReceived() => OnUpdateViewSignalReceived?.Invoke();

    /// <summary>
    /// Writes the level as given, without the clamping ChampionLevelStats applies to the battle
    /// numbers. The level sprite is optional.
    /// </summary>
    public void SetLevel(int level)
    {
        LevelText.Text = level.ToString(CultureInfo.InvariantCulture);
        CharacterLevelComponent?.SetLevelSprite(level);
    }

    /// <summary>
    /// Needs a specification and throws before any widget changes if there is none; a null config
    /// is likewise rejected by the nested Init before it writes. A missing name or rarity becomes
    /// an empty text. The ability texts are not part of this call and need SetAbilityText.
    /// </summary>
    public void SetChampion(ChampionDetailsViewData data, ChampionViewConfig config)
    {
        ArgumentNullException.ThrowIfNull(data);
        var spec = data.ChampionSpecificationConfig ?? throw new ArgumentException("The champion's details carry no specification.", nameof(data));
        ChampionDetailsInfoUiView.Init(data.LocalizedChampionName ?? string.Empty, data.LocalizedChampionRarity ?? string.Empty, config);
        ChampionDetailsInfoUiView.SetAbilityInformation(spec, data.ChampionLevel, data.IsUpgradeAvailable);
    }

    public void SetAbilityText(string abilityDescription, string abilityName) =>
        ChampionDetailsInfoUiView.SetAbilityText(abilityDescription, abilityName);

    public void SetTokensNeededText(int currentAmount, int amountNeededForNextUpgrade, bool isChampionMaxLevel) =>
        ProgressBarUiView.Init(currentAmount, amountNeededForNextUpgrade, isChampionMaxLevel);

    public void SetUpgradeButton(bool isUpgradeAvailable, int amountOfSoftCurrencyNeeded, bool isChampionMaxLevel)
    {
        // At the maximum level there is nothing left to buy, so the whole widget is hidden.
        UpgradeButtonUiView.SceneObject.SetActive(!isChampionMaxLevel);
        UpgradeButtonUiView.Init(isUpgradeAvailable, amountOfSoftCurrencyNeeded, isChampionMaxLevel);
    }

    /// <summary>Outside a tournament there is no board to place on, so the button goes and the upgrade takes the middle.</summary>
    public void SetUseButton(bool isChampionAlreadyPlaced, bool isPlayerInTournament)
    {
        if (!isPlayerInTournament)
        {
            UseButton.SceneObject.SetActive(false);
            // Only the horizontal position changes; the button keeps its height on the screen.
            if (UpgradeButtonUiView.GetComponent<RectTransform>() is { } upgrade) upgrade.AnchoredPosition = upgrade.AnchoredPosition with { X = 0f };
        }
        // An already placed champion cannot be placed again: the button turns magenta, stops
        // taking taps and wears the disabled text style. These three lines follow the same flag
        // and must change together. They also run outside a tournament, where the button has just
        // been hidden.
        UseButton.BackgroundColor = isChampionAlreadyPlaced ? Color.Magenta : Color.White;
        UseButton.Enabled = !isChampionAlreadyPlaced;
        UseButtonText.BaseStyleObject = isChampionAlreadyPlaced ? DisabledUseButtonTextStyle : EnabledUseButtonTextStyle;
    }

    public void SetCurrencyAmount(int amount) => CurrencyAmountText.Text = amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Starts from the beginning each time, so a second upgrade replays the whole effect. With no
    /// timeline assigned nothing plays, and no signal comes from it to raise
    /// OnUpdateViewSignalReceived.
    /// </summary>
    public void PlayUpgradeHeroEffects() => LevelUpgradeTimeline?.PlayFromStart(rebuildGraph: false);

    public void PlayTutorialHandHintAnimation()
    {
        // The hint needs both the hand and a position to point at; with either missing the call
        // does nothing.
        if (TutorialHandUiView is not null && UpgradeButtonHintPosition is not null) TutorialHandUiView.ShowClickHint(UpgradeButtonHintPosition, HintDelay);
    }

    public void HideHint() => TutorialHandUiView?.HideHint();

    /// <summary>
    /// The event is read at the moment of the tap, so subscribers that join after OnEnable are
    /// still reached, and a tap with no subscriber does nothing.
    /// </summary>
    private void FireClose() => OnDummyMatchFoundButton?.Invoke();

    private void FireUpgrade() => OnUpgradeButton?.Invoke();

    private void FireUse() => OnUseButton?.Invoke();
}
