using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The tutorial's overlay popup: either the free hero cards or the explanation that a stronger hero leads more
/// units. It brings its own dimming (the background or the overlay mesh), so the screen stack adds none.
/// </summary>
public sealed class TutorialOverlayStateUiView : PopupStateUiView
{
    public FreeHeroDuplicateUiView? FreeHeroDuplicates { get; set; }

    public Transform? HeroMoreUnitsScreen { get; set; }

    public Transform? Background { get; set; }

    public TutorialOverlayMeshComponent? TutorialOverlayMeshComponent { get; set; }

    public TimelineDirector? FreeHeroDuplicatesIntroTimeline { get; set; }

    public TimelineDirector? HeroMoreUnitsIntroTimeline { get; set; }

    public void PresentFreeHeroDuplicatesScreen(IRewardViewData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        HeroMoreUnitsScreen?.SceneObject.SetActive(false);
        FreeHeroDuplicates?.SceneObject.SetActive(true);
        FreeHeroDuplicates?.Init(data);
        FreeHeroDuplicatesIntroTimeline?.PlayFromStart(rebuildGraph: false);
    }

    public void PresentHeroMoreUnitsScreen()
    {
        FreeHeroDuplicates?.SceneObject.SetActive(false);
        HeroMoreUnitsScreen?.SceneObject.SetActive(true);
        HeroMoreUnitsIntroTimeline?.PlayFromStart(rebuildGraph: false);
    }

    public void EnableBackground(bool enabled) => Background?.SceneObject.SetActive(enabled);

    protected override void Awake()
    {
        base.Awake();
        HasOverlayBackground = false;
    }
}
