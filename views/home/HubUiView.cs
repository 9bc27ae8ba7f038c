using Engine.Scene;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Views;

/// <summary>The hub shared by Home and the tournament: the champion bench, and the hero panel whose button opens the hero's details.</summary>
public sealed class HubUiView : Component
{
    public event Action? OnHeroDetailsButtonClicked;

    public ChampionPanelUiView ChampionPanelUiView { get; set; } = null!;

    public ButtonComponent HeroDetailsButton { get; set; } = null!;

    public HeroDetailsUiView HeroDetailsUiView { get; set; } = null!;

    protected override void OnEnable() => HeroDetailsButton.AddClickedListener(FireHeroDetailsButtonClicked);

    protected override void OnDisable() => HeroDetailsButton.RemoveClickedListener(FireHeroDetailsButtonClicked);

    private void FireHeroDetailsButtonClicked() => OnHeroDetailsButtonClicked?.Invoke();
}
