using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The transition played after the first hero is chosen. Once detached from the screen (<see cref="UnParent"/>) it
/// outlives the screen's view and goes away when either of its timelines stops.
/// </summary>
public sealed class HeroSelectionTransitionUiView : Component
{
    public TimelineDirector? HeroOneSelected { get; set; }

    public TimelineDirector? HeroTwoSelected { get; set; }

    public HeroCatalogEntry? HeroOneCatalogEntry { get; set; }

    /// <summary>Hero one's timeline when the entry is hero one's own entry object, hero two's for any other, none included.</summary>
    public void PlaySelectedHero(HeroCatalogEntry? selectedHero)
    {
        if (selectedHero is not null && ReferenceEquals(selectedHero, HeroOneCatalogEntry)) PlayHeroOneSelected();
        else PlayHeroTwoSelected();
    }

    public void PlayHeroOneSelected() => HeroOneSelected?.PlayFromStart(rebuildGraph: false);

    public void PlayHeroTwoSelected() => HeroTwoSelected?.PlayFromStart(rebuildGraph: false);

    /// <summary>Moves the view to the scene root with the world position and local scale of <paramref name="newTransform"/>.</summary>
    public void UnParent(Transform newTransform)
    {
        ArgumentNullException.ThrowIfNull(newTransform);
        SceneObject.SetParent(null, keepWorldPlacement: true);
        Transform.Position = newTransform.Position;
        Transform.LocalScale = newTransform.LocalScale;
    }

    public void DestroyThisObject(TimelineDirector director) => SceneObject.Destroy();

    protected override void Awake()
    {
        if (HeroOneSelected is not null) HeroOneSelected.Stopped += DestroyThisObject;
        if (HeroTwoSelected is not null) HeroTwoSelected.Stopped += DestroyThisObject;
    }

    protected override void OnDestroy()
    {
        if (HeroOneSelected is not null) HeroOneSelected.Stopped -= DestroyThisObject;
        if (HeroTwoSelected is not null) HeroTwoSelected.Stopped -= DestroyThisObject;
    }
}
