using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Tutorial;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Tournament;

/// <summary>
/// The tournament tutorial's layer over the Tournament screen: the dim with its hole, the pointing hand, and the
/// invisible blockers that keep taps to the part of the screen a lesson opens. Every blocker starts off.
/// </summary>
public static class TournamentTutorialLayerTemplate
{
    public const string Key = "screens/tournament/tutorial";

    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        return RegisteredOnce.Template(assets, Key, a => a.RegisterTemplate(Key, root => Build(root, a)));
    }

    private static void Build(SceneObject root, AssetDatabase assets)
    {
        var rect = root.AddComponent<RectTransform>();
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var view = root.AddComponent<TournamentTutorialUiView>();
        view.OverlayMesh = TutorialDimTemplate.Build(root);
        // The blockers decide what a lesson lets through; the dim only shows it, and stays up (faded out) between lessons.
        view.OverlayMesh.RendererComponent!.RaycastTarget = false;
        view.InvisibleRaycastTop = Blocker(root, "BlockTop", new Vector2(0f, 0.78f), Vector2.One);
        view.InvisibleRaycastTopMiddle = Blocker(root, "BlockTopMiddle", new Vector2(0f, 0.62f), new Vector2(1f, 0.78f));
        view.InvisibleRaycastBottom = Blocker(root, "BlockBottom", Vector2.Zero, new Vector2(1f, 0.16f));
        view.InvisibleRaycastLeft = Blocker(root, "BlockLeft", new Vector2(0f, 0.16f), new Vector2(0.05f, 0.62f));
        view.InvisibleRaycastRight = Blocker(root, "BlockRight", new Vector2(0.95f, 0.16f), new Vector2(1f, 0.62f));
        view.InvisibleRaycastFull = Blocker(root, "BlockAll", Vector2.Zero, Vector2.One);
        view.TutorialHandUiView = TutorialHandTemplate.Build(root, assets);
    }

    private static SceneObject Blocker(SceneObject root, string name, Vector2 anchorMin, Vector2 anchorMax)
    {
        var rect = root.AddStretched(name);
        (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);
        rect.AddImage(Color.Clear);
        rect.SceneObject.SetActive(false);
        return rect.SceneObject;
    }
}
