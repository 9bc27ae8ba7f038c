using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The Tournament screen between battles: the board with the champion bench, the synergy and artifact panels, the
/// balance, the header with the opponents and the coming reward, and the start-battle button. The button always
/// reports its tap; its tint only tells the player whether the army is ready, and the controller decides.
/// </summary>
public sealed class TournamentStateUiView : BaseStateUiView
{
    public static readonly Color EnabledTint = new(1f, 1f, 1f, 1f);
    public static readonly Color DisabledTint = new(1f, 0f, 1f, 1f);

    public event Action? OnStartBattleButtonClicked;

    public event Action? OnSettingsButtonClicked;

    public ButtonComponent StartBattleButton { get; set; } = null!;

    public Image StartBattleTextImage { get; set; } = null!;

    public Image StartBattleButtonImage { get; set; } = null!;

    public ButtonComponent SettingsButton { get; set; } = null!;

    public HubUiView HubUiView { get; set; } = null!;

    public TournamentHeaderUiView TournamentHeaderUiView { get; set; } = null!;

    public ArtifactsPanelUiView ArtifactPanelUiView { get; set; } = null!;

    public SynergyPanelUiView SynergyPanelUiView { get; set; } = null!;

    public CurrencyPanelUiView CurrencyPanelUiView { get; set; } = null!;

    public ChampionPlaceLimitUiView ChampionPlaceLimitUiView { get; set; } = null!;

    public BattleRewardUiView BattleRewardUiView { get; set; } = null!;

    /// <summary>The tournament tutorial's view, loaded by its controller.</summary>
    public AssetReference TutorialUiView { get; set; } = AssetReference.Unset;

    /// <summary>Handed to the battle presentation as the player's hero position.</summary>
    public RectTransform PlayerHeroTransform { get; set; } = null!;

    /// <summary>Where hero cards fly to after a reward is collected.</summary>
    public RectTransform HeroTransform { get; set; } = null!;

    public CurrencyCatalogEntry SoftCurrencyCatalogEntry { get; set; } = null!;

    public TooltipSettingsComponent ArtifactTooltipSettings { get; set; } = null!;

    public TooltipSettingsComponent SynergyTooltipSettings { get; set; } = null!;

    public SceneObject RewardCardsHolder { get; set; } = null!;

    /// <summary>Swallows every touch while active.</summary>
    public SceneObject FullRaycastBlocker { get; set; } = null!;

    public ChampionCardTransformerComponent ChampionCardTransformer { get; set; } = null!;

    /// <summary>Raised by the entrance timeline when the screen has come in; the card transformer measures the bench then.</summary>
    public EventConfig TournamentStateInFinishedEvent { get; set; } = null!;

    public TutorialTopOverlayMeshComponent OverlayTopMesh { get; set; } = null!;

    public void SetStartButtonEnabled(bool buttonEnabled)
    {
        var tint = buttonEnabled ? EnabledTint : DisabledTint;
        StartBattleTextImage.Color = tint;
        StartBattleButtonImage.Color = tint;
    }

    /// <summary>Gathers the collected cards under the holder at the world origin, from where they fly into the collection.</summary>
    public void ParentRewardCards(ShowRewardCollectedData? data)
    {
        if (data is null) return;
        foreach (var card in data.Cards)
        {
            card.SceneObject.SetParent(RewardCardsHolder, keepWorldPlacement: true);
            card.Transform.LocalScale = Vector3.One;
            card.Transform.Position = Vector3.Zero;
        }
    }

    public void SetCurrencyPanelValues(IReadOnlyDictionary<string, int> balances) => CurrencyPanelUiView.SetCurrencyBalanceValues(balances);

    public void EnableRaycastBlocker() => FullRaycastBlocker.SetActive(true);

    public void DisableRaycastBlocker() => FullRaycastBlocker.SetActive(false);

    protected override void OnEnable()
    {
        StartBattleButton.AddClickedListener(FireStartBattle);
        SettingsButton.AddClickedListener(FireSettings);
        TournamentStateInFinishedEvent.EventTrigger.AddListener(ChampionCardTransformer.Initialize);
        FullRaycastBlocker.SetActive(false);
    }

    protected override void OnDisable()
    {
        StartBattleButton.RemoveClickedListener(FireStartBattle);
        SettingsButton.RemoveClickedListener(FireSettings);
        TournamentStateInFinishedEvent.EventTrigger.RemoveListener(ChampionCardTransformer.Initialize);
    }

    private void FireStartBattle() => OnStartBattleButtonClicked?.Invoke();

    private void FireSettings() => OnSettingsButtonClicked?.Invoke();
}
