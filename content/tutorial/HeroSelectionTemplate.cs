/*
 * Builds the hero choice screen in code and hands its parts to a TutorialHeroSelectionStateUiView.
 * Build makes a canvas and passes its root to BuildOn, which HeroSelectionScreenTemplate also
 * calls on a root of its own. BuildOn registers the pop timeline, lets Card lay out each hero, and
 * lets Picked make one director per card. The directors share one timeline asset and differ in the
 * transform bound to CardTrack; none is started here.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Tutorial;

/// <summary>
/// The first hero's choice: a title, two hero cards side by side (the hero's square icon over its colour, its name in
/// the band) each with a Pick button below; picking pops the chosen card.
/// </summary>
public static class HeroSelectionTemplate
{
    public const string PickedKey = "timelines/tutorial/hero-picked";
    public const string CardTrack = "CardTrack";

    private static readonly Color s_text = Color.FromHex("#F4F6FB");
    private static readonly Color s_secondary = Color.FromHex("#AEB6CC");
    private static readonly Color s_action = Color.FromHex("#2FBF71");
    private static readonly Color s_frame = Color.FromHex("#3D8BFD");

    /// <summary>The look of one hero card where its view configuration gives no icon.</summary>
    public sealed record HeroLook(string Name, Color Colour, string Title);

    /// <summary>Builds the screen under a new canvas, inactive until its fields are set, then active.</summary>
    public static TutorialHeroSelectionStateUiView Build(HeroCatalogEntry heroOne, HeroLook lookOne, HeroCatalogEntry heroTwo, HeroLook lookTwo)
    {
        // The looks are checked before the canvas is made, since Card reads them only midway
        // through the build and a null there would leave a half-built screen behind.
        ArgumentNullException.ThrowIfNull(lookOne);
        ArgumentNullException.ThrowIfNull(lookTwo);
        var canvas = UiObjects.CreateCanvas("TutorialHeroSelection");
        var root = canvas.SceneObject;
        root.SetActive(false);
        var view = BuildOn(root, heroOne, lookOne, heroTwo, lookTwo);
        root.SetActive(true);
        return view;
    }

    /// <summary>Builds the screen on <paramref name="root"/>, a canvas root, and returns its view.</summary>
    internal static TutorialHeroSelectionStateUiView BuildOn(SceneObject root, HeroCatalogEntry heroOne, HeroLook lookOne, HeroCatalogEntry heroTwo, HeroLook lookTwo)
    {
        // Must run before Picked, which fetches the timeline by key. HeroSelectionScreenTemplate
        // relies on it as well when it calls Picked after BuildOn.
        Register(root.Engine.Assets);
        root.AddStretched("Background").AddImage(ArenaColors.Background);

        var title = root.AddRect("Title", new Vector2(0.5f, 1f), new Vector2(0f, -290f), new Vector2(1000f, 250f));
        title.AddLabel("Choose your first hero", 96f, s_text).FontStyle = Engine.Rendering.FontStyle.Bold;
        var caption = root.AddRect("Caption", new Vector2(0.5f, 1f), new Vector2(0f, -500f), new Vector2(900f, 130f));
        caption.AddLabel("Your hero leads your champions in every battle.", 44f, s_secondary);

        var view = root.AddComponent<TutorialHeroSelectionStateUiView>();
        (view.HeroChoiceOne, view.HeroChoiceTwo) = (heroOne, heroTwo);
        // The centres lie 2 x 262 = 524 units apart and a card is 480 wide, which leaves a gap of
        // 44 between the two.
        var (cardOne, iconOne, buttonOne) = Card(root, "HeroOne", -262f, lookOne);
        var (cardTwo, iconTwo, buttonTwo) = Card(root, "HeroTwo", 262f, lookTwo);
        (view.HeroOneIcon, view.HeroTwoIcon) = (iconOne, iconTwo);
        (view.SelectHeroOne, view.SelectHeroTwo) = (buttonOne, buttonTwo);
        // Each card has a director of its own, so a caller can start one pop, or listen for its
        // end through Stopped, without involving the other card.
        view.HeroOnePickedTimeline = Picked(root, "HeroOnePicked", cardOne);
        view.HeroTwoPickedTimeline = Picked(root, "HeroTwoPicked", cardTwo);
        return view;
    }

    private static void Register(AssetDatabase assets)
    {
        // Lets BuildOn run again on the same asset database without registering the key twice.
        if (assets.IsTimelineRegistered(PickedKey)) return;
        assets.RegisterLazyTimeline(PickedKey, t => t.AddTrack<TweenScaleTrack>(CardTrack).CreateClip<ScaleTweenClip>(0, 0.3, "pop", c =>
        {
            (c.StartScale, c.EndScale) = (Vector2.One, new Vector2(1.15f));
            // The curve returns to 0, so the card ends at its normal size although EndScale is
            // 1.15. Over the 0.3 s clip the scale is 1 at the start, 1.15 at 0.15 s and 1 again at
            // the end; a card 480 wide reaches 552 at the peak.
            c.XInterpolation = c.YInterpolation = AnimationCurve.EaseInOut((0f, 0f), (0.5f, 1f), (1f, 0f));
        }));
    }

    /// <summary>
    /// Returns what the view and the pop need: the card's transform to scale, the portrait's image
    /// to take the hero's icon, and the button to pick with.
    /// </summary>
    private static (Transform Card, Image Icon, ButtonComponent Button) Card(SceneObject root, string name, float x, HeroLook look)
    {
        var card = root.AddRect(name, new Vector2(0.5f), new Vector2(x, 0f), new Vector2(480f, 680f));
        card.AddImage(s_frame, "ui/panel", ImageType.Sliced);
        // Smaller than the card by 20 units each way, so 10 units of the frame colour show on
        // every side.
        card.SceneObject.AddRect("Inner", new Vector2(0.5f), Vector2.Zero, new Vector2(460f, 660f)).AddImage(ArenaColors.RaisedPanel, "ui/panel", ImageType.Sliced);
        var portrait = card.SceneObject.AddRect("Portrait", new Vector2(0.5f, 1f), new Vector2(0f, -230f), new Vector2(400f, 400f));
        var icon = portrait.AddImage(look.Colour.WithAlpha(0.35f), "ui/panel", ImageType.Sliced);
        // The figure stands in for the hero's icon until its view configuration gives one.
        portrait.SceneObject.AddRect("Body", new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(190f, 220f)).AddImage(look.Colour, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        portrait.SceneObject.AddRect("Head", new Vector2(0.5f, 0f), new Vector2(0f, 290f), new Vector2(130f, 130f)).AddImage(ArenaColors.Skin, "ui/circle").RaycastTarget = false;
        var band = card.SceneObject.AddRect("Name", new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(460f, 80f));
        band.AddLabel(look.Name, 56f, s_text).FontStyle = Engine.Rendering.FontStyle.Bold;
        card.SceneObject.AddRect("Role", new Vector2(0.5f, 0f), new Vector2(0f, 75f), new Vector2(460f, 60f)).AddLabel(look.Title, 34f, s_secondary);

        // The button hangs from the root rather than from the card, so the pop scales the card and
        // leaves the button still. It uses the card's x to stay in line with it.
        var button = root.AddRect(name + "Pick", new Vector2(0.5f), new Vector2(x, -460f), new Vector2(380f, 140f));
        button.AddImage(s_action, "ui/button", ImageType.Sliced);
        button.SceneObject.AddComponent<Button>();
        // The label takes no raycasts, so a touch on the text reaches the button's own image
        // beneath it.
        button.SceneObject.AddStretched("Label").AddLabel("Pick", 64f, s_text).RaycastTarget = false;
        return (card.Transform, icon, button.SceneObject.AddComponent<ButtonComponent>());
    }

    /// <summary>
    /// Makes a director that pops the given transform, and returns it without playing it. PickedKey
    /// must already be registered in the engine's assets. The target need not be a card:
    /// HeroSelectionScreenTemplate passes an empty stretched rect.
    /// </summary>
    internal static TimelineDirector Picked(SceneObject root, string name, Transform card)
    {
        var node = new SceneObject(name);
        node.SetParent(root, keepWorldPlacement: false);
        var director = node.AddComponent<TimelineDirector>();
        director.Asset = root.Engine.Assets.GetTimeline(PickedKey);
        director.SetBinding(CardTrack, card);
        return director;
    }
}
