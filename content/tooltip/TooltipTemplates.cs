using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Look;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Tooltip;

/// <summary>
/// The boost tooltip (a raised panel: icon, name, level or stars, description; its arrow points left until placed)
/// and the tooltip popup's UI view, on the 1080 x 1920 reference.
/// </summary>
public static class TooltipTemplates
{
    public const string BoostTooltip = "tooltip/boost";
    public const string TooltipStateUi = "screens/tooltip/ui";
    public const string ArrowSprite = "ui/tooltip-arrow";

    public static readonly Vector2 BodySize = new(600f, 330f);
    public static readonly Vector2 ArrowSize = new(40f, 56f);

    /// <summary>The numbers of the tier in force and of the others in a tooltip's description.</summary>
    public static readonly Color ActiveNumbers = Color.FromHex("#75ED00");
    public static readonly Color InactiveNumbers = HouseColors.SecondaryText;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        if (assets.IsLoaded(BoostTooltip)) return;
        if (!Engine.UI.Sprites.Contains(ArrowSprite))
        {
            // Tip on the left, base on the right, in the raised panel's colour.
            Engine.UI.Sprites.Register(ArrowSprite, () => new Sprite(ArrowSprite, new SpritePainter(40, 56)
                .Fill(SpritePainter.Polygon(new Vector2(0f, 28f), new Vector2(40f, 0f), new Vector2(40f, 56f)), HouseColors.RaisedPanel).ToTexture(ArrowSprite)));
        }
        assets.RegisterTemplate(BoostTooltip, BuildBoostTooltip);
        assets.RegisterTemplate(TooltipStateUi, root => BuildStateUi(root, assets.GetTemplate(BoostTooltip)));
    }

    private static void BuildBoostTooltip(SceneObject root)
    {
        // Stretched over the holder, which has the size of the element pointed at, so the body hangs from its edges.
        var rootRect = root.AddComponent<RectTransform>();
        (rootRect.AnchorMin, rootRect.AnchorMax, rootRect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        var body = root.AddRect("Body", new Vector2(0.5f, 0f), Vector2.Zero, BodySize);
        var image = body.AddImage(HouseColors.RaisedPanel, "ui/panel", ImageType.Sliced);
        var arrow = body.SceneObject.AddRect("Arrow", new Vector2(0f, 0.75f), Vector2.Zero, ArrowSize).AddImage(Color.White, ArrowSprite);
        arrow.RaycastTarget = false;
        arrow.SceneObject.SetActive(false);

        var disc = body.SceneObject.AddRect("Disc", new Vector2(0f, 1f), new Vector2(80f, -80f), new Vector2(112f, 112f));
        disc.AddImage(HouseColors.Background, "ui/circle").RaycastTarget = false;
        var icon = disc.SceneObject.AddRect("Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80f, 80f)).AddImage(Color.White);
        icon.RaycastTarget = false;
        var name = Text(body.SceneObject, "Name", new Vector2(160f, -50f), new Vector2(410f, 64f), 52f, HouseColors.Text, bold: true);
        name.RichText = false;
        var level = Text(body.SceneObject, "Level", new Vector2(160f, -120f), new Vector2(410f, 44f), 34f, HouseColors.SecondaryText, bold: true);
        level.RichText = false;

        var stars = body.SceneObject.AddRect("Stars", new Vector2(0f, 1f), new Vector2(160f, -142f), new Vector2(3f * 44f, 44f), new Vector2(0f, 0.5f));
        var starImages = new Image[3];
        for (var i = 0; i < starImages.Length; i++)
        {
            // The view writes lit (1) or not (0) into the green channel: lit reads as the active numbers' green, unlit nearly black.
            starImages[i] = stars.SceneObject.AddRect($"Star{i}", new Vector2(0f, 0.5f), new Vector2(22f + 44f * i, 0f), new Vector2(40f, 40f))
                .AddImage(new Color(0.46f, 1f, 0f, 1f), "icons/star");
            starImages[i].RaycastTarget = false;
        }

        var description = Text(body.SceneObject, "Description", new Vector2(0f, -180f), new Vector2(BodySize.X - 60f, 130f), 34f, HouseColors.Text, bold: false, anchorX: 0.5f);
        description.WordWrap = true;

        var view = root.AddComponent<BoostTooltipUiView>();
        (view.Image, view.Arrow, view.IconImage, view.NameText, view.DescriptionText, view.LevelText) = (image, arrow, icon, name, description, level);
        (view.StarImages, view.StarsHolder) = (starImages, stars.SceneObject);
    }

    private static void BuildStateUi(SceneObject root, SceneTemplate boostTooltip)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        var shade = root.AddStretched("Shade").AddImage(Color.Black.WithAlpha(0.35f));
        shade.RaycastTarget = true;
        var parent = root.AddStretched("Tooltips");
        var view = root.AddComponent<TooltipStateUiView>();
        view.TouchDetectorComponent = root.AddComponent<TouchDetectorComponent>();
        (view.TooltipParent, view.BoostTooltipUiView) = (parent.Transform, boostTooltip);
        // A percentage of the description's size: the numbers a little larger than the words around them.
        (view.ActiveTextColor, view.InactiveTextColor, view.NumberTextSize) = (ActiveNumbers, InactiveNumbers, 110);
    }

    private static Label Text(SceneObject parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, bool bold, float anchorX = 0f)
    {
        var label = parent.AddRect(name, new Vector2(anchorX, 1f), position, size, new Vector2(anchorX, 1f))
            .AddLabel("", fontSize, color, anchorX == 0f ? TextAlignment.TopLeft : TextAlignment.Top);
        label.RaycastTarget = false;
        if (bold) label.FontStyle = FontStyle.Bold;
        return label;
    }
}
