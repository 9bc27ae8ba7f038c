using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Tutorial;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Tournament;

/// <summary>
/// The tournament tutorial's layer over the Tournament screen: the dim with its hole, the pointing hand, and the
/// invisible blockers that keep taps to the part of the screen a lesson opens. Every blocker starts off, and so does
/// the dim: the lessons that want it play its intro, and its outro puts it away, so it never covers the buttons of a
/// lesson without it (the battle button's).
/// </summary>
public static class TournamentTutorialLayerTemplate
{
    public const string Key = "screens/tournament/tutorial";
    public const string DimIntroTimeline = "timelines/tournament/tutorial/dim-in";
    public const string DimOutroTimeline = "timelines/tournament/tutorial/dim-out";
    public const string DimTrack = "Dim";

    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return RegisteredOnce.Template(assets, Key, a =>
        {
            a.RegisterLazyTimeline(DimIntroTimeline, static t => DimActive(t, 1f));
            a.RegisterLazyTimeline(DimOutroTimeline, static t => DimActive(t, 0f));
            return a.RegisterTemplate(Key, root => Build(root, a));
        });
    }

    private static void Build(SceneObject root, AssetDatabase assets)
    {
        var rect = root.AddComponent<RectTransform>();
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var view = root.AddComponent<TournamentTutorialUiView>();
        view.OverlayMesh = TutorialDimTemplate.Build(root);
        var dim = view.OverlayMesh.SceneObject;
        dim.SetActive(false);
        view.DimIntroTimeline = HubKit.Director(root, "DimIntro", assets.GetTimeline(DimIntroTimeline), DimTrack, dim);
        view.DimOutroTimeline = HubKit.Director(root, "DimOutro", assets.GetTimeline(DimOutroTimeline), DimTrack, dim);
        // The blockers decide what a lesson lets through; the dim only shows it.
        view.OverlayMesh.RendererComponent!.RaycastTarget = false;
        // The top blockers stay through every lesson, so they leave the artifact row between them (the third round's
        // lesson points at it): the header and the hero above it, the place counter below it.
        view.InvisibleRaycastTop = Blocker(root, "BlockTop", new Vector2(0f, 0.75f), Vector2.One);
        view.InvisibleRaycastTopMiddle = Blocker(root, "BlockTopMiddle", new Vector2(0f, 0.62f), new Vector2(1f, 0.66f));
        view.InvisibleRaycastBottom = Blocker(root, "BlockBottom", Vector2.Zero, new Vector2(1f, 0.16f));
        view.InvisibleRaycastLeft = Blocker(root, "BlockLeft", new Vector2(0f, 0.16f), new Vector2(0.05f, 0.62f));
        view.InvisibleRaycastRight = Blocker(root, "BlockRight", new Vector2(0.95f, 0.16f), new Vector2(1f, 0.62f));
        view.InvisibleRaycastFull = Blocker(root, "BlockAll", Vector2.Zero, Vector2.One);
        view.TutorialHandUiView = TutorialHandTemplate.Build(root, assets);
        // Where the hand's hints start or point: the bench's first two cards and the battle button of the screen below.
        view.FirstChampionCard = Anchor(root, "FirstChampionCard", BenchCardCentre(0));
        view.SecondChampionCard = Anchor(root, "SecondChampionCard", BenchCardCentre(1));
        view.BattleButton = Anchor(root, "BattleButton", TournamentTemplate.StartBattleCentre);
        view.UpgradeHeroTutorialUiViewTemplate = UpgradeHeroTutorialTemplate.Register(assets);
    }

    /// <summary>The centre of a card of the bench's first row, from the bottom-left, as the bench lays its cards out.</summary>
    public static Vector2 BenchCardCentre(int column)
    {
        var card = ChampionCardTemplate.Size;
        var step = card.X + ChampionPanelTemplate.Spacing;
        var rowWidth = ChampionPanelTemplate.Columns * step - ChampionPanelTemplate.Spacing;
        // The bench's top, less the viewport's inset (18) and the grid's top padding (6), down to the card's middle.
        var top = TournamentTemplate.BenchBottom + ChampionPanelTemplate.Height(1) - 18f - 6f;
        return new Vector2(540f - rowWidth / 2f + card.X / 2f + column * step, top - card.Y / 2f);
    }

    private static Transform Anchor(SceneObject root, string name, Vector2 fromBottomLeft) =>
        root.AddRect(name, Vector2.Zero, fromBottomLeft, Vector2.Zero).Transform;

    private static void DimActive(TimelineAsset timeline, float active) =>
        timeline.AddTrack<AnimationTrack>(DimTrack).CreateClip<AnimationPlayableAsset>(0, 0.05, "dim", a => a.Clip = new AnimationClip("dim")
            .SetCurve("", AnimatedProperty.Active, AnimationCurve.Constant(active))).PostExtrapolation = ClipExtrapolation.Hold;

    private static SceneObject Blocker(SceneObject root, string name, Vector2 anchorMin, Vector2 anchorMax)
    {
        var rect = root.AddStretched(name);
        (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);
        rect.AddImage(Color.Clear);
        rect.SceneObject.SetActive(false);
        return rect.SceneObject;
    }
}
