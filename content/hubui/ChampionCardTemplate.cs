/*
 * Assembles the card that the champion bench uses as its template: two faces made by the same
 * method, one dimmed and fixed, the other inside a part that can leave the card. Registration has
 * to come before a card is built, because it also registers the timelines that building looks up.
 * Those timelines find the card's parts by the names held here, so names, hierarchy and curves
 * must change together.
 */
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.HubUi;

/// <summary>
/// The bench's champion card: a face in a rarity frame (portrait, level shield, origin and class icons, upgrade
/// star) that travels with the pointer, over a dimmed copy that stays in the bench while the card is dragged.
/// </summary>
public static class ChampionCardTemplate
{
    public const string Key = "hub/champion-card";
    public const string DraggableName = "Draggable";
    /// <summary>
    /// Path from the card root, as the scale-in curves address it. It must stay DraggableName, a
    /// slash and the name Build gives the front face, or the curves no longer point at that face.
    /// </summary>
    public const string ForegroundPath = "Draggable/Foreground";
    public const string BackgroundName = "Background";

    public static readonly Vector2 Size = new(190f, 250f);

    public static SceneTemplate Register(Engine.Assets.AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // Home registers the card and its bench then asks for it again; the second call gets the
        // stored template instead of registering the key twice.
        if (assets.IsLoaded(Key)) return assets.GetTemplate(Key);
        ChampionCardTimelines.Register(assets);
        return assets.RegisterTemplate(Key, Build);
    }

    public static void Build(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = Size;
        // Catches the pointer over the whole card, whichever face shows.
        root.AddComponent<InvisibleRaycastTargetComponent>();
        var card = root.AddComponent<ChampionCardUiView>();
        card.CanvasGroup = root.AddComponent<CanvasGroup>();

        // Built before the draggable part, so it lies beneath it. Its own CanvasGroup dims this
        // face alone, while the group on the root spans the whole card.
        var background = Face(root, BackgroundName);
        var dim = background.SceneObject.AddComponent<CanvasGroup>();
        dim.Alpha = 0.35f;
        card.Background = background;
        // A fixed size, not stretched: the part keeps its size when it leaves the card for the screen canvas.
        var draggable = root.AddRect(DraggableName, new Vector2(0.5f, 0.5f), Vector2.Zero, Size);
        card.DraggableChampionCard = draggable.Transform;
        card.Foreground = Face(draggable.SceneObject, "Foreground");
        card.DragOffset = new Vector2(0f, 40f);

        var button = root.AddComponent<ButtonComponent>();
        var detector = root.AddComponent<DoubleClickDetectorComponent>();
        var doubleClick = root.AddComponent<DoubleClickButtonComponent>();
        (doubleClick.Button, doubleClick.DoubleClickDetector) = (button, detector);
        card.Button = doubleClick;

        card.ScaleInDirector = Director(root, "ScaleIn", ChampionCardTimelines.ScaleIn);
        card.WobbleDirector = Director(root, "Wobble", ChampionCardTimelines.Wobble);
    }

    /// <summary>A card face filling <paramref name="parent"/>; also the face of other small champion cards.</summary>
    public static ChampionCardInstanceUiView Face(SceneObject parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var face = parent.AddStretched(name).SceneObject;
        var view = face.AddComponent<ChampionCardInstanceUiView>();
        // The negative inset reaches outwards: around a 190 by 250 face the glow measures 218 by
        // 278, so a 14-unit rim shows past the edge. It is built first to lie behind the other
        // images, and starts inactive.
        var glow = face.AddStretched("BackGlow", -14f).AddImage(HubKit.Coins.WithAlpha(0.55f), "ui/panel", ImageType.Sliced);
        glow.RaycastTarget = false;
        glow.SceneObject.SetActive(false);
        view.BackGlow = glow;
        var inner = face.AddStretched("Inner", 8f).AddImage(HubKit.RaisedPanel, "ui/panel", ImageType.Sliced);
        inner.RaycastTarget = false;
        view.IconChampion = HubKit.Icon(face, "Portrait", "ui/white", new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), 150f, Color.White);
        view.IconCardFrame = face.AddStretched("Frame").AddImage(HubKit.Common, "ui/panel", ImageType.Sliced);
        view.IconCardFrame.Color = Color.White;
        view.IconCardFrame.RaycastTarget = false;
        view.IconOrigin = HubKit.Icon(face, "Origin", "ui/circle", new Vector2(0f, 0f), new Vector2(40f, 38f), 52f, Color.White);
        view.IconClass = HubKit.Icon(face, "Class", "ui/circle", new Vector2(1f, 0f), new Vector2(-40f, 38f), 52f, HubKit.Text);

        // One shield image is both the picture the level component works on and the parent of the
        // number, so the number moves and hides with the shield.
        var shield = HubKit.Icon(face, "Level", "levels/bronze", new Vector2(0f, 1f), new Vector2(34f, -34f), 68f, Color.White);
        var level = shield.SceneObject.AddComponent<CharacterLevelComponent>();
        level.LevelShieldImage = shield;
        view.CharacterLevelComponent = level;
        view.ChampionLevel = HubKit.Label(shield.SceneObject, "Number", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(60f, 44f), "1", HubKit.Caption, HubKit.Text, bold: true);
        view.UpgradeIcon = HubKit.Icon(face, "Upgrade", "icons/star", new Vector2(1f, 1f), new Vector2(-32f, -32f), 48f, HubKit.Coins).SceneObject;
        view.UpgradeIcon.SetActive(false);
        return view;
    }

    /// <summary>
    /// The card root is passed as the object for the card track, so curve paths such as
    /// Draggable/Foreground start from it.
    /// </summary>
    private static TimelineDirector Director(SceneObject root, string name, string timeline) =>
        HubKit.Director(root, name, HubTimelines.Get(timeline), ChampionCardTimelines.CardTrack, root);
}
