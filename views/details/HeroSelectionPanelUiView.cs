using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The row of owned heroes on the hero details screen, each a button that switches the shown hero, and the
/// select button that makes the shown hero lead the army.
/// </summary>
public sealed class HeroSelectionPanelUiView : Component
{
    /// <summary>A hero of the row was tapped; carries its id.</summary>
    public event Action<string>? OnHeroChanged;

    public event Action? OnHeroSelected;

    public ButtonComponent SelectHeroButton { get; set; } = null!;

    public Label SelectHeroButtonText { get; set; } = null!;

    /// <summary>Styles <see cref="SelectHeroButtonText"/>.</summary>
    public TextStyleComponent SelectHeroButtonTextStyle { get; set; } = null!;

    /// <summary>Parent of the hero buttons; everything under it belongs to the row.</summary>
    public SceneObject HeroHolder { get; set; } = null!;

    /// <summary>A template whose root holds a <see cref="ClickableHeroUiView"/> and its button.</summary>
    public SceneTemplate ClickableHeroUiViewTemplate { get; set; } = null!;

    public TextBaseStyleComponent DefaultTextStyle { get; set; } = null!;

    public TextBaseStyleComponent HeroAlreadySelectedTextStyle { get; set; } = null!;

    protected override void OnEnable() => SelectHeroButton.AddClickedListener(FireHeroSelected);

    protected override void OnDisable() => SelectHeroButton.RemoveClickedListener(FireHeroSelected);

    public void Init(HeroDetailsData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        EmptyHeroHolder();
        SetSelectHeroButton(data.IsSelectedHeroActive, data.SelectButtonText ?? string.Empty);
    }

    /// <summary>The old entries leave the row at once, so the new ones are laid out alone before the old are gone.</summary>
    public void EmptyHeroHolder()
    {
        foreach (var child in HeroHolder.Children.ToList())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    /// <summary>A hero that already leads the army cannot be selected again.</summary>
    public void SetSelectHeroButton(bool isSelectedHeroActive, string text)
    {
        SelectHeroButtonText.Text = text;
        SelectHeroButton.Enabled = !isSelectedHeroActive;
        SelectHeroButtonTextStyle.BaseStyleObject = isSelectedHeroActive ? HeroAlreadySelectedTextStyle : DefaultTextStyle;
    }

    /// <summary>Adds a hero to the row; the first fill of the screen shows each entry's state without animating it.</summary>
    public ClickableHeroUiView AddHero(HeroDetailsViewData data, bool isFirstTime)
    {
        ArgumentNullException.ThrowIfNull(data);
        var instance = SceneObject.Instantiate(ClickableHeroUiViewTemplate, HeroHolder);
        var hero = instance.GetComponent<ClickableHeroUiView>()
            ?? throw new InvalidOperationException($"The template '{ClickableHeroUiViewTemplate.Name}' holds no clickable hero.");
        hero.Initialize(data);
        hero.PlayHeroTimeLine(isFirstTime);
        var button = instance.GetComponent<ButtonComponent>()
            ?? throw new InvalidOperationException($"The template '{ClickableHeroUiViewTemplate.Name}' holds no button.");
        var heroId = data.HeroId;
        button.AddClickedListener(() => OnHeroChanged?.Invoke(heroId));
        return hero;
    }

    private void FireHeroSelected() => OnHeroSelected?.Invoke();
}
