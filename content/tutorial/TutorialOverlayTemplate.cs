/*
 * Builds the tutorial popup with both of its contents in one tree: the free hero cards and the
 * panel about leading more units. Register adds the intro timeline and the template, and Build
 * then fills a TutorialOverlayStateUiView with the parts. Each content gets its own director over
 * the one shared intro timeline. Apart from the dim, the parts are left active and no intro is
 * started, so choosing what shows is left to the code that uses the view.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Look;
using Quenlark.Tessarine.Content.Rewards;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Tutorial;

/// <summary>
/// The tutorial's overlay popup on the 1080 x 1920 reference: either the free hero cards (the hero's card with its
/// copy behind it, on a dimmed background) or, above a dim with a hole over what it explains, the panel saying that a
/// stronger hero leads more units; a Continue button at the bottom closes it.
/// </summary>
public static class TutorialOverlayTemplate
{
    public const string Key = "screens/tutorials/overlay/ui";
    public const string IntroTimeline = "timelines/tutorial/overlay-intro";
    public const string IntroTrack = "Intro";

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // The template is registered last, so finding it loaded means that the intro timeline has
        // been registered too.
        if (assets.IsLoaded(Key)) return;
        HubTimelines.Register(assets);
        // Width and height use the same keys, so the content keeps its proportions as it pops. A
        // block 1000 units wide starts at 600, overshoots to 1080 at 0.2 s, which is the full
        // reference width, and settles at 1000 at 0.3 s. The hold keeps it at that last key.
        assets.RegisterLazyTimeline(IntroTimeline, static t =>
            t.AddTrack<AnimationTrack>(IntroTrack).CreateClip<AnimationPlayableAsset>(0, 0.3, "pop", a => a.Clip = new AnimationClip("pop")
                .SetCurve("", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 0.6f), (0.2f, 1.08f), (0.3f, 1f)))
                .SetCurve("", AnimatedProperty.LocalScaleY, AnimationCurve.EaseInOut((0f, 0.6f), (0.2f, 1.08f), (0.3f, 1f)))).PostExtrapolation = ClipExtrapolation.Hold);
        assets.RegisterTemplate(Key, static root => Build(root));
    }

    public static void Build(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        HubKit.ScreenCanvas(root);
        var view = root.AddComponent<TutorialOverlayStateUiView>();
        var background = root.AddStretched("Background");
        background.AddImage(HouseColors.Background.WithAlpha(0.88f));
        view.Background = background.Transform;
        view.TutorialOverlayMeshComponent = TutorialDimTemplate.Build(root);
        // The dim starts hidden because its corner anchors still lie at the corners of the
        // stretched rect; they have to be placed around the explained element before it is shown.
        view.TutorialOverlayMeshComponent.SceneObject.SetActive(false);

        var free = HubKit.Rect(root, "FreeHeroDuplicates", new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(1000f, 1000f)).SceneObject;
        HubKit.Label(free, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(1000f, 130f), "Free hero cards!", HubKit.Title, HouseColors.Text, bold: true);
        var duplicates = free.AddComponent<FreeHeroDuplicateUiView>();
        // The copy is added first so that the front card is drawn over it. The offsets differ by
        // 56 units across and 20 up, and the tilts by 9 degrees, which keeps the copy's edges in
        // view.
        duplicates.HeroRewardBackgroundUiView = Card(free, "CardBehind", new Vector2(36f, 20f), 6f);
        duplicates.HeroRewardUiView = Card(free, "Card", new Vector2(-20f, 0f), -3f);
        HubKit.Label(free, "Caption", new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(900f, 120f), "Collect cards of your hero to level it up.", HubKit.Body, HouseColors.SecondaryText).WordWrap = true;
        view.FreeHeroDuplicates = duplicates;

        // The title is anchored to the panel's top and the text to its bottom, so a change of the
        // 420 height also changes the space between them.
        var more = HubKit.PanelRect(root, "HeroMoreUnits", new Vector2(0.5f, 1f), new Vector2(0f, -440f), new Vector2(960f, 420f), HouseColors.RaisedPanel).SceneObject;
        HubKit.Icon(more, "Icon", "icons/shield", new Vector2(0f, 0.5f), new Vector2(130f, 0f), 150f, HouseColors.PlayerSide);
        HubKit.Label(more, "Title", new Vector2(0f, 1f), new Vector2(580f, -90f), new Vector2(680f, 110f), "A stronger hero leads more units", HubKit.Header, HouseColors.Text, TextAlignment.Left, bold: true).WordWrap = true;
        HubKit.Label(more, "Text", new Vector2(0f, 0f), new Vector2(580f, 130f), new Vector2(680f, 200f), "Each hero level lets you place one more champion on the board.", HubKit.Body, HouseColors.SecondaryText, TextAlignment.Left).WordWrap = true;
        view.HeroMoreUnitsScreen = more.Transform;

        // Belongs to the root rather than to either content, so one button serves both and stays
        // put while a content pops.
        view.CloseButton = HubKit.Button(root, "Continue", HouseColors.MainAction, new Vector2(0.5f, 0f), new Vector2(0f, 300f), new Vector2(560f, 170f));
        view.FreeHeroDuplicatesIntroTimeline = Intro(root, "FreeHeroesIntro", free);
        view.HeroMoreUnitsIntroTimeline = Intro(root, "MoreUnitsIntro", more);
    }

    /// <summary>
    /// Builds one hero card and returns its view. The size comes from scaling the whole card by
    /// 1.3, which leaves the layout inside at its normal measures. The tilt is given in degrees and
    /// turned into radians, so 6 becomes about 0.105.
    /// </summary>
    private static HeroRewardUiView Card(SceneObject parent, string name, Vector2 offset, float tilt)
    {
        var card = HubKit.Rect(parent, name, new Vector2(0.5f, 0.5f), offset, RewardCardTemplates.CardSize).SceneObject;
        card.Transform.LocalScale = new Vector3(1.3f);
        card.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt * MathF.PI / 180f);
        return RewardCardTemplates.BuildHeroCard(card, HouseColors.Common);
    }

    /// <summary>
    /// Makes a director that pops only the given content, leaving the background and the dim at
    /// full size. IntroTimeline must be registered in the engine's assets beforehand, so Register
    /// has to run before Build.
    /// </summary>
    private static TimelineDirector Intro(SceneObject root, string name, SceneObject target)
    {
        var director = HubKit.Child(root, name).AddComponent<TimelineDirector>();
        director.Asset = root.Engine.Assets.GetTimeline(IntroTimeline);
        director.SetBinding(IntroTrack, target);
        return director;
    }
}
