using System.Numerics;
using Engine.Scene;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// Home, between tournaments: the hero on its podium, the champion bench with the hero panel, the balance, and
/// the buttons for settings, the hero and starting a tournament.
/// </summary>
public sealed class HomeStateUiView : BaseStateUiView
{
    public event Action? OnStartMatchmakingButtonClicked;

    public event Action? OnHeroButtonClicked;

    public event Action? OnSettingsButtonClicked;

    public ButtonComponent StartMatchmakingButton { get; set; } = null!;

    public ButtonComponent SettingsButton { get; set; } = null!;

    public ButtonComponent HeroButton { get; set; } = null!;

    public ButtonComponent HeroPanelButton { get; set; } = null!;

    public SceneObject HeroButtonTransform => HeroButton.SceneObject;

    public HubUiView HubUiView { get; set; } = null!;

    public TutorialHandUiView? TutorialHandUiView { get; set; }

    public CurrencyPanelUiView CurrencyPanelUiView { get; set; } = null!;

    public CurrencyCatalogEntry SoftCurrencyCatalogEntry { get; set; } = null!;

    public SceneObject? StartButtonHintPosition { get; set; }

    public SceneObject ChestRewardsHolder { get; set; } = null!;

    /// <summary>Swallows every touch while active.</summary>
    public SceneObject FullRaycastBlocker { get; set; } = null!;

    public SceneObject HeroHolder { get; set; } = null!;

    public SceneObject PodiumHolder { get; set; } = null!;

    protected override void OnEnable()
    {
        // A start that failed (matchmaking went back to Home) must leave the button usable when Home returns.
        StartMatchmakingButton.Enabled = true;
        StartMatchmakingButton.AddClickedListener(FireStartMatchmakingEvent);
        SettingsButton.AddClickedListener(FireSettingsButtonClicked);
        HeroButton.AddClickedListener(FireHeroButtonClicked);
        HeroPanelButton.AddClickedListener(FireHeroButtonClicked);
        FullRaycastBlocker.SetActive(false);
    }

    protected override void OnDisable()
    {
        StartMatchmakingButton.RemoveClickedListener(FireStartMatchmakingEvent);
        SettingsButton.RemoveClickedListener(FireSettingsButtonClicked);
        HeroButton.RemoveClickedListener(FireHeroButtonClicked);
        HeroPanelButton.RemoveClickedListener(FireHeroButtonClicked);
    }

    /// <summary>Disables the start button first, so a second tap cannot start a second search.</summary>
    public void FireStartMatchmakingEvent()
    {
        StartMatchmakingButton.Enabled = false;
        OnStartMatchmakingButtonClicked?.Invoke();
    }

    public void SetCurrencyPanel(IReadOnlyDictionary<string, int> balances) => CurrencyPanelUiView.SetCurrencyBalanceValues(balances);

    /// <summary>Gathers the collected chest cards at the holder's origin, from where they fly into the collection.</summary>
    public void ParentRewardCards(ShowRewardCollectedData? data)
    {
        if (data is null) return;
        foreach (var card in data.Cards)
        {
            card.SceneObject.SetParent(ChestRewardsHolder);
            card.Transform.LocalScale = Vector3.One;
            card.Transform.LocalPosition = Vector3.Zero;
        }
    }

    public void EnableRaycastBlocker() => FullRaycastBlocker.SetActive(true);

    public void DisableRaycastBlocker() => FullRaycastBlocker.SetActive(false);

    private void FireSettingsButtonClicked() => OnSettingsButtonClicked?.Invoke();

    private void FireHeroButtonClicked() => OnHeroButtonClicked?.Invoke();
}
