using Engine.Timeline;
using Engine.UI;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The first-run choice of the first hero: two heroes shown by their square body icons, each with a button. A tap
/// plays that hero's picked timeline and then reports the hero.
/// </summary>
public sealed class TutorialHeroSelectionStateUiView : BaseStateUiView
{
    private AssetLoader? _loader;

    public Image? HeroOneIcon { get; set; }

    public Image? HeroTwoIcon { get; set; }

    public HeroSelectionTransitionUiView? HeroSelectionTransitionUiView { get; set; }

    public ButtonComponent? SelectHeroOne { get; set; }

    public ButtonComponent? SelectHeroTwo { get; set; }

    public HeroCatalogEntry? HeroChoiceOne { get; set; }

    public HeroCatalogEntry? HeroChoiceTwo { get; set; }

    public TimelineDirector? HeroOnePickedTimeline { get; set; }

    public TimelineDirector? HeroTwoPickedTimeline { get; set; }

    public event Action<HeroCatalogEntry?>? OnHeroButtonClicked;

    public event Action? OnSceneTransitionCompleted;

    /// <summary>Puts the catalogue's entries of the two heroes in, and shows their icons once their view configurations load.</summary>
    public void SetHeroChoices(HeroCatalogEntry heroOne, HeroCatalogEntry heroTwo)
    {
        ArgumentNullException.ThrowIfNull(heroOne);
        ArgumentNullException.ThrowIfNull(heroTwo);
        (HeroChoiceOne, HeroChoiceTwo) = (heroOne, heroTwo);
        if (HeroSelectionTransitionUiView is { } transition) transition.HeroOneCatalogEntry = heroOne;
        _loader?.Dispose();
        _loader = null;
        LoadHeroIcons();
    }

    /// <summary>Called by the screen's intro timeline when it has finished.</summary>
    [TimelineSignal]
    public void DispatchStartTransitionCompletedEvent() => OnSceneTransitionCompleted?.Invoke();

    protected override void Awake()
    {
        base.Awake();
        LoadHeroIcons();
    }

    protected override void OnEnable()
    {
        SelectHeroOne?.AddClickedListener(HeroOneClicked);
        SelectHeroTwo?.AddClickedListener(HeroTwoClicked);
    }

    protected override void OnDisable()
    {
        SelectHeroOne?.RemoveClickedListener(HeroOneClicked);
        SelectHeroTwo?.RemoveClickedListener(HeroTwoClicked);
    }

    protected override void OnDestroy()
    {
        _loader?.Dispose();
        _loader = null;
    }

    private void HeroOneClicked()
    {
        HeroOnePickedTimeline?.PlayFromStart(rebuildGraph: false);
        OnHeroButtonClicked?.Invoke(HeroChoiceOne);
    }

    private void HeroTwoClicked()
    {
        HeroTwoPickedTimeline?.PlayFromStart(rebuildGraph: false);
        OnHeroButtonClicked?.Invoke(HeroChoiceTwo);
    }

    /// <summary>Both heroes' view configurations in one batch; a hero without one, or a failed load, keeps its icon as authored.</summary>
    private void LoadHeroIcons()
    {
        var references = new[] { HeroChoiceOne?.ViewConfig, HeroChoiceTwo?.ViewConfig };
        if (references.All(r => r is not { IsKeyValid: true })) return;
        var loader = _loader = new AssetLoader();
        foreach (var reference in references)
        {
            if (reference is { IsKeyValid: true }) loader.AddAssetReference(reference);
        }
        loader.LoadAsync(done =>
        {
            if (!ReferenceEquals(done, _loader)) return;
            if (done.Status == AssetLoaderStatus.Failed)
                Engine.Log.Warning($"The first heroes' view configurations did not load: {done.OperationException?.Message}");
            else
            {
                ShowIcon(HeroOneIcon, done, references[0]);
                ShowIcon(HeroTwoIcon, done, references[1]);
            }
            done.Dispose();
            _loader = null;
        });
    }

    private static void ShowIcon(Image? icon, AssetLoader loader, Engine.Assets.AssetReference? reference)
    {
        if (icon is null || reference is not { IsKeyValid: true }) return;
        if (loader.GetAsset<HeroViewConfig>(reference)?.HeroIconBodySquare is { } sprite) icon.Sprite = sprite;
    }
}
