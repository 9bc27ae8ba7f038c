using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.Artifacts;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Look;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>
/// The Battle screen over the arena, on the 1080 x 1920 reference: the header under the top safe area (the player's
/// name and team health on the left in the player's colour, the opponent's on the right in the enemy's), the
/// player's synergies in a row below it and the player's artifacts in a row above the bottom safe area. Its world
/// view adds nothing to the arena. The first battle's explanation overlay is a template of its own: a dimmed screen
/// with a panel of text and a Continue button, which shrinks the panel away.
/// </summary>
public static class BattleScreenTemplate
{
    public const string UiKey = "screens/battle/ui";
    public const string WorldKey = "screens/battle/world";
    public const string TutorialOverlayKey = "battle/tutorial-overlay";
    public const string TutorialOverlayOutTimeline = "battle/tutorial-overlay/out";
    public const string OverlayTrack = "Overlay";

    public const float HeaderHeight = 170f;
    private const float SafeArea = 48f;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.RegisterLazyTimeline(TutorialOverlayOutTimeline, static t =>
        {
            var clip = new AnimationClip("out")
                .SetCurve("Panel", AnimatedProperty.LocalScaleX, AnimationCurve.EaseInOut((0f, 1f), (0.25f, 0f)))
                .SetCurve("Panel", AnimatedProperty.LocalScaleY, AnimationCurve.EaseInOut((0f, 1f), (0.25f, 0f)))
                .SetCurve("Dim", AnimatedProperty.Active, AnimationCurve.Linear((0f, 1f), (0.24f, 1f), (0.25f, 0f)));
            t.AddTrack<AnimationTrack>(OverlayTrack).CreateClip<AnimationPlayableAsset>(0, 0.25, "out", a => a.Clip = clip);
        });
        var overlay = assets.RegisterTemplate(TutorialOverlayKey, static root => TutorialOverlay(root));
        assets.RegisterTemplate(UiKey, root => Ui(root, overlay));
        assets.RegisterTemplate(WorldKey, static root => root.AddComponent<BattleStateWorldView>());
    }

    public static void Ui(SceneObject root, SceneTemplate tutorialOverlay)
    {
        ArgumentNullException.ThrowIfNull(root);
        HubKit.ScreenCanvas(root);
        var view = root.AddComponent<BattleStateUiView>();
        view.BattleHeaderUiView = Header(root);
        view.SynergyPanelUiView = SynergyTemplates.BuildBattlePanel(root, "Synergies", new Vector2(0f, 1f), new Vector2(48f + 276f, -SafeArea - HeaderHeight - 70f));
        view.ArtifactPanelUiView = ArtifactTemplates.BuildBattlePanel(root, "Artifacts", new Vector2(0f, 0f), new Vector2(48f + 276f, SafeArea + 70f));
        view.BattleTutorialOverlayUiViewTemplate = tutorialOverlay;
    }

    private static BattleHeaderUiView Header(SceneObject root)
    {
        var header = HubKit.PanelRect(root, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -SafeArea - HeaderHeight / 2f), new Vector2(1000f, HeaderHeight), HouseColors.Panel.WithAlpha(0.85f)).SceneObject;
        var view = header.AddComponent<BattleHeaderUiView>();
        // Each name keeps to one line on its side of "VS", ending in an ellipsis when too long for it.
        view.PlayerNameText = HubKit.Label(header, "PlayerName", new Vector2(0f, 1f), new Vector2(240f, -50f), new Vector2(400f, 60f), "", HubKit.Body, HouseColors.Text, TextAlignment.Left, bold: true);
        view.OpponentNameText = HubKit.Label(header, "OpponentName", new Vector2(1f, 1f), new Vector2(-240f, -50f), new Vector2(400f, 60f), "", HubKit.Body, HouseColors.Text, TextAlignment.Right, bold: true);
        view.PlayerNameText.Overflow = view.OpponentNameText.Overflow = TextOverflow.Ellipsis;
        view.PlayerSkewedRectangleComponent = TeamBar(header, "PlayerHealth", new Vector2(0f, 0f), new Vector2(250f, 50f), HouseColors.PlayerSide, 12f);
        view.OpponentSkewedRectangleComponent = TeamBar(header, "OpponentHealth", new Vector2(1f, 0f), new Vector2(-250f, 50f), HouseColors.EnemySide, -12f);
        var versus = HubKit.Label(header, "Versus", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90f, 60f), "VS", HubKit.Caption, HouseColors.SecondaryText, bold: true);
        versus.RichText = false;
        return view;
    }

    /// <summary>A team's health: a slanted bar in the team colour over a dark track of the same shape.</summary>
    private static SkewedRectangleComponent TeamBar(SceneObject header, string name, Vector2 anchor, Vector2 position, Color color, float skew)
    {
        var back = header.AddRect(name, anchor, position, new Vector2(440f, 40f));
        var track = back.SceneObject.AddComponent<SkewedRectangleComponent>();
        (track.Color, track.SkewAngle, track.RaycastTarget) = (HouseColors.Background, skew, false);
        var fill = back.SceneObject.AddStretched("Fill", 4f).SceneObject.AddComponent<SkewedRectangleComponent>();
        (fill.Color, fill.SkewAngle, fill.RaycastTarget) = (color, skew, false);
        return fill;
    }

    public static void TutorialOverlay(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var rect = root.AddComponent<RectTransform>();
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        var dim = root.AddStretched("Dim");
        dim.AddImage(Color.Black.WithAlpha(0.6f));
        var panel = HubKit.PanelRect(root, "Panel", new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(900f, 560f), HouseColors.RaisedPanel).SceneObject;
        var text = HubKit.Label(panel, "Description", new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(800f, 320f), "", HubKit.Body, HouseColors.Text);
        text.WordWrap = true;
        var view = root.AddComponent<BattleTutorialOverlayUiView>();
        view.DescriptionText = text;
        view.ContinueButton = HubKit.Button(panel, "Continue", HouseColors.MainAction, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(480f, 140f));
        var director = HubKit.Child(root, "TransitionOut").AddComponent<TimelineDirector>();
        director.Asset = root.Engine.Assets.GetTimeline(TutorialOverlayOutTimeline);
        director.SetBinding(OverlayTrack, root);
        view.TransitionOutDirector = director;
    }
}
