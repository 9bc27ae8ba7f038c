using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Look;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Tutorial;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Tournament;

/// <summary>
/// The second tutorial round's lesson on the hero, on the 1080 x 1920 reference: a dim over the Tournament screen
/// with the champion limit lifted above it, the lesson's text and a Continue button; on Continue the text asks for a
/// tap on the hero, whose panel then stands above the dim with the hand pointing at it. Its way out puts it all away.
/// </summary>
public static class UpgradeHeroTutorialTemplate
{
    public const string Key = "screens/tournament/tutorial/upgrade-hero";
    public const string InTimeline = "timelines/tournament/tutorial/upgrade-hero/in";
    public const string HeroButtonTimeline = "timelines/tournament/tutorial/upgrade-hero/hero-button";
    public const string OutTimeline = "timelines/tournament/tutorial/upgrade-hero/out";
    public const string LayerTrack = "Layer";

    /// <summary>Where the hero panel stands on the Tournament screen, from the top centre; the hand points there.</summary>
    public static readonly Vector2 HeroPanelPosition = new(0f, -340f);

    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return RegisteredOnce.Template(assets, Key, a =>
        {
            a.RegisterLazyTimeline(InTimeline, static t => t.AddTrack<AnimationTrack>(LayerTrack).CreateClip<AnimationPlayableAsset>(0, 0.3, "in", c => c.Clip = new AnimationClip("in")
                .SetCurve("Lesson", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 0.6f), (0.2f, 1.08f), (0.3f, 1f)))
                .SetCurve("Lesson", AnimatedProperty.LocalScaleY, AnimationCurve.EaseInOut((0f, 0.6f), (0.2f, 1.08f), (0.3f, 1f)))).PostExtrapolation = ClipExtrapolation.Hold);
            a.RegisterLazyTimeline(HeroButtonTimeline, static t => t.AddTrack<AnimationTrack>(LayerTrack).CreateClip<AnimationPlayableAsset>(0, 0.05, "hero", c => c.Clip = new AnimationClip("hero")
                .SetCurve("Lesson/Continue", AnimatedProperty.Active, AnimationCurve.Constant(0f))
                .SetCurve("Lesson/Text", AnimatedProperty.Active, AnimationCurve.Constant(0f))
                .SetCurve("Lesson/TapHero", AnimatedProperty.Active, AnimationCurve.Constant(1f))).PostExtrapolation = ClipExtrapolation.Hold);
            a.RegisterLazyTimeline(OutTimeline, static t => t.AddTrack<AnimationTrack>(LayerTrack).CreateClip<AnimationPlayableAsset>(0, 0.05, "out", c => c.Clip = new AnimationClip("out")
                .SetCurve("Dim", AnimatedProperty.Active, AnimationCurve.Constant(0f))
                .SetCurve("Lesson", AnimatedProperty.Active, AnimationCurve.Constant(0f))).PostExtrapolation = ClipExtrapolation.Hold);
            return a.RegisterTemplate(Key, root => Build(root));
        });
    }

    private static void Build(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var view = root.AddComponent<UpgradeHeroTutorialUiView>();
        root.AddStretched("Dim").AddImage(TutorialDimTemplate.Dim);
        // After the dim, so what the lesson lifts here draws, and takes taps, above it.
        view.OverlayComponent = root.AddStretched("Lifted").Transform;

        // Title, then three lines of text, then the button: each has its own band, so the text never runs under the button.
        var lesson = HubKit.PanelRect(root, "Lesson", new Vector2(0.5f, 0.5f), new Vector2(0f, -100f), new Vector2(960f, 520f), HouseColors.RaisedPanel).SceneObject;
        HubKit.Label(lesson, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(900f, 80f), "Level up your hero", HubKit.Header, HouseColors.Text, bold: true);
        HubKit.Label(lesson, "Text", new Vector2(0.5f, 1f), new Vector2(0f, -215f), new Vector2(880f, 170f),
            "Your hero's level is how many champions you can place. A stronger hero leads more of them.", HubKit.Body, HouseColors.SecondaryText).WordWrap = true;
        var tapHero = HubKit.Label(lesson, "TapHero", new Vector2(0.5f, 1f), new Vector2(0f, -215f), new Vector2(880f, 170f),
            "Tap your hero to open its details.", HubKit.Body, HouseColors.Text, bold: true);
        tapHero.WordWrap = true;
        tapHero.SceneObject.SetActive(false);
        view.ContinueToHeroTutorial = HubKit.Button(lesson, "Continue", HouseColors.MainAction, new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(440f, 130f));
        view.HeroHintPosition = HubKit.Rect(root, "HeroHint", new Vector2(0.5f, 1f), HeroPanelPosition, new Vector2(10f, 10f)).Transform;

        view.TransitionInDirector = Director(root, "TransitionIn", InTimeline);
        view.HeroButtonTutorialDirector = Director(root, "HeroButtonTutorial", HeroButtonTimeline);
        view.TransitionOutDirector = Director(root, "TransitionOut", OutTimeline);
    }

    private static TimelineDirector Director(SceneObject root, string name, string timeline) =>
        HubKit.Director(root, name, root.Engine.Assets.GetTimeline(timeline), LayerTrack, root);
}
