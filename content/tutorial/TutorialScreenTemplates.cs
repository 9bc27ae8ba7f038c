/*
 * Builds the object trees and timelines of three tutorial screens in code and files them in the
 * asset database under string keys. Register has to run before a screen is built, because the
 * builders fetch their timelines, and the synergy screen its entry template, from the same
 * database. Each builder lays a dim and a "Content" node under its root, adds the screen's view
 * component and fills in the view's references. Timelines find their targets by node name, so the
 * names "Content" and "TapToContinue" in the curves and in the builders must change together.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Look;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Tutorial;

/// <summary>
/// The tutorial's screens over the tournament, on the 1080 x 1920 reference, each on a dimmed screen: the newly won
/// champion's card (a tap anywhere continues once "Tap to continue" shows), the synergy just activated with what
/// synergies do and a Continue button, and the first battle rewards' layer (the cards in a row under the panel of
/// their kind, a tap anywhere closes it once "Tap to continue" shows).
/// </summary>
public static class TutorialScreenTemplates
{
    /// <summary>
    /// Also the marker by which Register tells that it has already run.
    /// </summary>
    public const string ChampionIntroductionKey = "screens/tutorials/championintroduction/ui";
    public const string SynergyKey = "screens/tutorials/synergy/ui";
    public const string BattleRewardKey = "tutorial/battle-reward";
    public const string BattleRewardChampionCardKey = "tutorial/battle-reward/champion-card";
    public const string BattleRewardArtifactCardKey = "tutorial/battle-reward/artifact-card";
    public const string TapToContinueTimeline = "timelines/tutorial/tap-to-continue";
    public const string PopInTimeline = "timelines/tutorial/pop-in";
    public const string ShrinkOutTimeline = "timelines/tutorial/shrink-out";
    public const string ActivatedPulseTimeline = "timelines/tutorial/activated-synergy-pulse";
    /// <summary>
    /// Track name shared by the timelines' tracks and by Director, which binds it to the screen's
    /// root. Curve paths on this track are therefore names of nodes under that root.
    /// </summary>
    public const string LayerTrack = "Layer";

    /// <summary>
    /// Used for the introduction's card, the reward champion card and the three reward places, so a
    /// change here resizes all of them and alters the gaps in the reward row.
    /// </summary>
    public static readonly Vector2 SmallCardSize = new(230f, 300f);

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // One key stands for the whole set: once the introduction screen is loaded, a repeated
        // call leaves without registering anything again.
        if (assets.IsLoaded(ChampionIntroductionKey)) return;
        // Synergy instantiates SynergyTemplates.Entry, so that template must be in the database
        // too.
        SynergyTemplates.Register(assets);
        // The label starts inactive. The constant Active curve switches it on while it grows from
        // 0.6 to full size in 0.3 seconds, and the Hold extrapolation keeps the last values after
        // the clip ends.
        assets.RegisterLazyTimeline(TapToContinueTimeline, static t =>
            t.AddTrack<AnimationTrack>(LayerTrack).CreateClip<AnimationPlayableAsset>(0, 0.3, "show", a => a.Clip = new AnimationClip("show")
                .SetCurve("TapToContinue", AnimatedProperty.Active, AnimationCurve.Constant(1f))
                .SetCurve("TapToContinue", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 0.6f), (0.3f, 1f)))
                .SetCurve("TapToContinue", AnimatedProperty.LocalScaleY, AnimationCurve.EaseInOut((0f, 0.6f), (0.3f, 1f)))).PostExtrapolation = ClipExtrapolation.Hold);
        // Overshoots a little: 0.6 at the start, 1.08 at 0.2 seconds, then back to exactly 1 at
        // 0.3, so the content rests at its laid-out size.
        assets.RegisterLazyTimeline(PopInTimeline, static t => Scale(t, "Content", 0.3f, (0f, 0.6f), (0.2f, 1.08f), (0.3f, 1f)));
        // Ends at scale 0, and the hold keeps the content collapsed after the clip rather than
        // letting it spring back.
        assets.RegisterLazyTimeline(ShrinkOutTimeline, static t => Scale(t, "Content", 0.25f, (0f, 1f), (0.25f, 0f)));
        // Swells from 1 to 1.2 at 0.15 seconds and returns to 1 at 0.35, so playing it leaves the
        // size as it was. The track takes its name from the view's constant, not from LayerTrack.
        assets.RegisterLazyTimeline(ActivatedPulseTimeline, static t =>
            t.AddTrack<AnimationTrack>(Views.SynergyTutorialStateUiView.ActivatedSynergyTrack).CreateClip<AnimationPlayableAsset>(0, 0.35, "pulse", a => a.Clip = new AnimationClip("pulse")
                .SetCurve("", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 1f), (0.15f, 1.2f), (0.35f, 1f)))
                .SetCurve("", AnimatedProperty.LocalScaleY, AnimationCurve.EaseInOut((0f, 1f), (0.15f, 1.2f), (0.35f, 1f)))).PostExtrapolation = ClipExtrapolation.Hold);
        var championCard = assets.RegisterTemplate(BattleRewardChampionCardKey, static root =>
        {
            root.AddComponent<RectTransform>().SizeDelta = SmallCardSize;
            ChampionCardTemplate.Face(root, "Face");
        });
        var artifactCard = assets.RegisterTemplate(BattleRewardArtifactCardKey, static root =>
        {
            // Square, 220 a side, so it fits within the 230 x 300 place that a reward card gets.
            root.AddComponent<RectTransform>().SizeDelta = new Vector2(220f, 220f);
            // The image takes no pointer hits, which leaves a tap on the card to the button over
            // the whole screen.
            root.AddComponent<Image>().RaycastTarget = false;
        });
        assets.RegisterTemplate(ChampionIntroductionKey, static root => ChampionIntroduction(root));
        assets.RegisterTemplate(SynergyKey, static root => Synergy(root));
        // Not static like the other builders, since it captures the two card templates registered
        // above; they have to be registered first.
        assets.RegisterTemplate(BattleRewardKey, root => BattleReward(root, championCard, artifactCard));
    }

    public static void ChampionIntroduction(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        HubKit.ScreenCanvas(root);
        var content = Dimmed(root);
        var view = root.AddComponent<ChampionIntroductionTutorialStateUiView>();
        HubKit.Label(content, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -460f), new Vector2(1000f, 130f), "New champion!", HubKit.Title, HouseColors.Text, bold: true);
        var card = HubKit.Rect(content, "Card", new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), SmallCardSize).SceneObject;
        // Enlarges the 230 x 300 card to 368 x 480. Centred 80 above the middle it reaches down to
        // -160, which leaves 50 units before the caption's top edge at -210.
        card.Transform.LocalScale = new Vector3(1.6f);
        view.ChampionCard = ChampionCardTemplate.Face(card, "Face");
        HubKit.Label(content, "Caption", new Vector2(0.5f, 0.5f), new Vector2(0f, -270f), new Vector2(900f, 120f), "It joins your bench: drag it onto the board to fight.", HubKit.Body, HouseColors.SecondaryText).WordWrap = true;
        view.ToPositionTransform = HubKit.Child(root, "FlightEnd").Transform;
        (view.ContinueButton, view.ContinueTimeline) = TapAnywhere(root);
    }

    public static void Synergy(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        HubKit.ScreenCanvas(root);
        var content = Dimmed(root);
        var view = root.AddComponent<SynergyTutorialStateUiView>();
        HubKit.Label(content, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -460f), new Vector2(1000f, 130f), "Synergy activated!", HubKit.Title, HouseColors.Text, bold: true);
        var holder = HubKit.Rect(content, "Synergy", new Vector2(0.5f, 0.5f), new Vector2(0f, 180f), SynergyTemplates.EntrySize).SceneObject;
        // The scale sits on the holder, so the entry instantiated under it keeps a local scale of
        // its own.
        holder.Transform.LocalScale = new Vector3(1.6f);
        view.SynergyUiView = SceneObject.Instantiate(root.Engine.Assets.GetTemplate(SynergyTemplates.Entry), holder).GetComponent<SynergyUiView>();
        var text = HubKit.Label(content, "Explanation", new Vector2(0.5f, 0.5f), new Vector2(0f, -130f), new Vector2(900f, 260f),
            "Champions of the same origin or class power each other up. Field more of them to light the next tier.", HubKit.Body, HouseColors.Text);
        text.WordWrap = true;
        view.FromPositionLocator = HubKit.Child(root, "From").Transform;
        view.ContinueButton = HubKit.Button(content, "Continue", HouseColors.MainAction, new Vector2(0.5f, 0f), new Vector2(0f, 420f), new Vector2(520f, 160f));
        // Both transitions play the same pulse timeline, each through its own director.
        view.TransitionInDirector = Director(root, "TransitionIn", ActivatedPulseTimeline, DirectorWrapMode.None);
        view.TransitionOutDirector = Director(root, "TransitionOut", ActivatedPulseTimeline, DirectorWrapMode.None);
    }

    public static void BattleReward(SceneObject root, SceneTemplate championCard, SceneTemplate artifactCard)
    {
        ArgumentNullException.ThrowIfNull(root);
        // Unlike the other two screens this one makes no canvas; it stretches over its parent, so
        // it must be instantiated under an object that already has one.
        var rect = root.AddComponent<RectTransform>();
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        var content = Dimmed(root);
        var view = root.AddComponent<BattleRewardTutorialUiView>();
        HubKit.Label(content, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -420f), new Vector2(1000f, 130f), "Your first rewards!", HubKit.Title, HouseColors.Text, bold: true);
        // The champions' caption above the row of cards, the artifacts' below it.
        view.ChampionRewardsPanel = Caption(content, "ChampionRewards", "New champions for your bench", 330f);
        view.ArtifactRewardsPanel = Caption(content, "ArtifactRewards", "New artifacts for your army", -250f);
        // Three places at x = -340, 0 and 340: index 0 gives (0 - 1) * 340. Cards 230 wide leave
        // gaps of 110, and the row spans -110 to 190 in height, clear of the captions at 330 and
        // -250.
        view.CardPositions = [.. Enumerable.Range(0, 3).Select(i => HubKit.Rect(content, "Place" + i, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 340f, 40f), SmallCardSize).Transform)];
        (view.ChampionCardTemplate, view.ArtifactCardTemplate) = (championCard, artifactCard);
        (view.CloseButton, view.TapToContinueDirector) = TapAnywhere(root);
        view.TransitionInDirector = Director(root, "TransitionIn", PopInTimeline, DirectorWrapMode.None);
        view.TransitionOutDirector = Director(root, "TransitionOut", ShrinkOutTimeline, DirectorWrapMode.None);
    }

    /// <summary>The dim over the screen below and the "Content" node every part sits on, which the transitions scale.</summary>
    private static SceneObject Dimmed(SceneObject root)
    {
        root.AddStretched("Dim").AddImage(HouseColors.Background.WithAlpha(0.88f));
        // A sibling of the dim, not its parent, so scaling the content leaves the dim covering the
        // whole screen.
        return root.AddStretched("Content").SceneObject;
    }

    private static SceneObject Caption(SceneObject content, string name, string text, float y)
    {
        var label = HubKit.Label(content, name, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(1000f, 70f), text, HubKit.Body, HouseColors.SecondaryText, bold: true);
        // Starts hidden; the view receives the object itself and can switch it on for the kind of
        // reward it shows.
        label.SceneObject.SetActive(false);
        return label.SceneObject;
    }

    /// <summary>A button over the whole screen, and the timeline that shows "Tap to continue" above the bottom safe area.</summary>
    private static (ButtonComponent Button, TimelineDirector Shows) TapAnywhere(SceneObject root)
    {
        var tap = root.AddStretched("TapAnywhere");
        // Fully transparent, so nothing is seen, yet the button has a graphic that can receive the
        // tap.
        tap.AddImage(Color.Clear);
        tap.SceneObject.AddComponent<Button>();
        var button = tap.SceneObject.AddComponent<ButtonComponent>();
        // Sits on the root rather than on "Content", because the timeline looks for it directly
        // under the root and the content's scaling must not touch it.
        var label = HubKit.Label(root, "TapToContinue", new Vector2(0.5f, 0f), new Vector2(0f, 260f), new Vector2(900f, 90f), "Tap to continue", HubKit.Header, HouseColors.Text, bold: true);
        // Hidden until the director returned below plays its timeline.
        label.SceneObject.SetActive(false);
        return (button, Director(root, "TapToContinueTimeline", TapToContinueTimeline, DirectorWrapMode.Hold));
    }

    /// <summary>
    /// Looks the timeline up by key through the root's engine, so an unregistered key would surface
    /// here, while the screen is being built.
    /// </summary>
    private static TimelineDirector Director(SceneObject root, string name, string timeline, DirectorWrapMode wrap) =>
        HubKit.Director(root, name, root.Engine.Assets.GetTimeline(timeline), LayerTrack, root, wrap);

    /// <summary>
    /// Gives X and Y the same keys, so the node keeps its proportions. The clip length is passed
    /// separately from the keys; both callers pass the time of their last key, and a shorter length
    /// would cut the movement off.
    /// </summary>
    private static void Scale(TimelineAsset timeline, string path, float seconds, params (float Time, float Value)[] keys) =>
        timeline.AddTrack<AnimationTrack>(LayerTrack).CreateClip<AnimationPlayableAsset>(0, seconds, "scale", a => a.Clip = new AnimationClip("scale")
            .SetCurve(path, AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut(keys))
            .SetCurve(path, AnimatedProperty.LocalScaleY, AnimationCurve.EaseInOut(keys))).PostExtrapolation = ClipExtrapolation.Hold;
}
