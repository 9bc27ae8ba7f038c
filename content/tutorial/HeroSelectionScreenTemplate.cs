using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Developer;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Tutorial;

/// <summary>
/// The first-run hero selection as the screen machine shows it: the two starting heroes (by catalogue id; the
/// screen puts the catalogue's entries in), the picked pop that ends in the scene transition, and the transition
/// view that outlives the screen until its own pop has played.
/// </summary>
public static class HeroSelectionScreenTemplate
{
    public const string Key = "screens/tutorials/heroselection/ui";
    public const string HeroOneId = "Aldric";
    public const string HeroTwoId = "Seren";

    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return assets.RegisterTemplate(Key, Build);
    }

    private static void Build(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        var view = HeroSelectionTemplate.BuildOn(
            root,
            new HeroCatalogEntry { Id = HeroOneId }, new HeroSelectionTemplate.HeroLook(HeroOneId, ArenaColors.Frost, "Holds the line"),
            new HeroCatalogEntry { Id = HeroTwoId }, new HeroSelectionTemplate.HeroLook(HeroTwoId, ArenaColors.Desert, "Strikes from afar"));
        view.HeroOnePickedTimeline!.Stopped += _ => view.DispatchStartTransitionCompletedEvent();
        view.HeroTwoPickedTimeline!.Stopped += _ => view.DispatchStartTransitionCompletedEvent();

        var transition = root.AddStretched("Transition").SceneObject;
        var pulse = transition.AddStretched("Pulse").Transform;
        var transitionView = transition.AddComponent<HeroSelectionTransitionUiView>();
        transitionView.HeroOneSelected = HeroSelectionTemplate.Picked(transition, "HeroOneSelected", pulse);
        transitionView.HeroTwoSelected = HeroSelectionTemplate.Picked(transition, "HeroTwoSelected", pulse);
        view.HeroSelectionTransitionUiView = transitionView;
        DeveloperButtonTemplate.AddSlot(root, new System.Numerics.Vector2(130f, 1820f));
    }
}
