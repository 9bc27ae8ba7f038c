/*
 * Builds a horizontal list of artifact cells inside a frame that follows the safe area, and
 * reverses the cells on a button press. Build first sets the display's safe area, then creates the
 * screen, fills the list cell by cell, lays it out and starts a first reversal. Reverse changes
 * the sibling order under the list's content and leaves the movement to the list's Reorder.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Utils;

namespace Quenlark.Tessarine.Content.Widgets.TestScenes;

/// <summary>
/// A row of artifact cells in a reorderable list that glides into a new order on "Shuffle", inside a frame fitted to
/// the screen's safe area (48 reference units at the top and the bottom), with a badge scaled for the screen's aspect.
/// </summary>
public sealed class ReorderableListScene
{
    public const string Name = "widgets/reorderable-list";

    /// <summary>
    /// Measured from the bottom-left of the safe frame, the button's parent, and not from the
    /// screen's corner.
    /// </summary>
    public static readonly Vector2 ShuffleButtonCentre = new(540f, 760f);

    /// <summary>Seconds the cells take to glide to their new places.</summary>
    public const float GlideSeconds = 0.3f;

    /// <summary>
    /// Id picks the icon under icons/artifacts and Rarity the folder under cards, so a new entry
    /// needs sprites for both. Five cells take 30 + 5 * 180 = 930 of the row's 960 units; a sixth
    /// would need 1110.
    /// </summary>
    private static readonly (string Id, string Rarity)[] Artifacts =
        [("IronShield", "Common"), ("WarBanner", "Rare"), ("Hourglass", "Legendary"), ("CrownOfAsh", "Mythic"), ("SwiftBoots", "Common")];

    private ReorderableListScene()
    {
    }

    public ReorderableScrollComponent List { get; private set; } = null!;

    public ButtonComponent Shuffle { get; private set; } = null!;

    public RectTransform SafeFrame { get; private set; } = null!;

    [TestScene(Name)]
    public static void Create() => Build();

    public static ReorderableListScene Build()
    {
        ContentSprites.Register();
        var engine = EngineLoop.Current;
        // Converts 48 reference units to display pixels: a display 2400 high gives 48 * 2400 /
        // 1920 = 60, and a safe height of 2400 - 120 = 2280. This changes the current engine's
        // display, so it reaches beyond this scene.
        var safeInset = 48f * engine.Display.Height / 1920f;
        engine.Display.SetSafeArea(new Rect(0f, safeInset, engine.Display.Width, engine.Display.Height - 2f * safeInset));
        var scene = new ReorderableListScene();
        WidgetKit.Instantiate(Name, scene.BuildScreen);
        foreach (var (id, rarity) in Artifacts) scene.AddCell(engine, id, rarity);
        // Lays the cells out without a glide time, which gives the reversal below a starting
        // position to glide from.
        scene.List.Reorder();
        scene.Shuffle.AddClickedListener(scene.Reverse);
        scene.Reverse();
        return scene;
    }

    /// <summary>Puts the cells in the opposite order and lets them glide there.</summary>
    public void Reverse()
    {
        // The list is a snapshot, because moving siblings changes Children during the loop.
        // Putting each cell first in turn reverses them: A B C stays A B C after A, becomes B A C
        // after B and C B A after C. A second call restores the first order.
        var cells = List.ContentPanel!.SceneObject.Children.ToList();
        foreach (var cell in cells) cell.SetAsFirstSibling();
        List.Reorder(GlideSeconds);
    }

    private void BuildScreen(SceneObject root)
    {
        SafeFrame = root.AddStretched("SafeArea");
        SafeFrame.AddImage(WidgetKit.Line.WithAlpha(0.5f), "ui/panel", ImageType.Sliced).RaycastTarget = false;
        // An inset of 4 leaves the line-coloured image behind it visible as a thin border.
        SafeFrame.SceneObject.AddStretched("Inside", 4f).AddImage(WidgetKit.Background, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        SafeFrame.SceneObject.AddComponent<SafeAreaComponent>();
        // The remaining widgets are parented to the frame and not to the root, so they move with
        // the safe area.
        var frame = SafeFrame.SceneObject;
        WidgetKit.Title(frame, "Artifacts", "A list that glides into its new order");

        var panel = WidgetKit.Panel(frame, "Row", new Vector2(540f, 1160f), new Vector2(960f, 300f));
        var content = panel.SceneObject.AddRect("Content", new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero, new Vector2(0f, 0.5f));
        List = panel.SceneObject.AddComponent<ReorderableScrollComponent>();
        List.ContentPanel = content;
        List.Direction = new Vector2(1f, 0f);
        List.Padding = new Vector2(30f, 0f);
        List.CellSize = new Vector2(180f, 180f);

        Shuffle = WidgetKit.Button(frame, "Shuffle", WidgetKit.Secondary, Vector2.Zero, ShuffleButtonCentre, new Vector2(520f, 150f));

        var badge = frame.AddRect("Badge", Vector2.Zero, new Vector2(540f, 420f), new Vector2(520f, 120f));
        badge.AddImage(WidgetKit.RaisedPanel, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        WidgetKit.Caption(badge.SceneObject.AddStretched("Text"), "Scaled for the screen's shape").Color = WidgetKit.Text;
        var scale = badge.SceneObject.AddComponent<AspectRatioScaleComponent>();
        // The same shape as the 1080 x 1920 reference, since 1080 / 1920 = 9 / 16.
        scale.AspectRatioReference = new Vector2(9f, 16f);
        scale.ScaleRatio = 1f;
        WidgetKit.Caption(frame.AddRect("SafeCaption", new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(900f, 60f)), "The frame is the screen's safe area");
    }

    private void AddCell(EngineLoop engine, string id, string rarity)
    {
        // The new Guid gives every call its own template name, so repeated builds do not reuse
        // one.
        var template = engine.Assets.RegisterTemplate($"widgets/testscenes/artifact-cell/{id}/{Guid.NewGuid():N}", cell =>
        {
            var rect = cell.AddComponent<RectTransform>();
            // Must match List.CellSize. The card inside is 160 wide, so neighbouring cards stand
            // 20 apart.
            rect.SizeDelta = new Vector2(180f, 180f);
            var card = cell.AddRect("Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160f, 160f));
            card.AddImage(Color.White, $"cards/{rarity}/background", ImageType.Sliced).RaycastTarget = false;
            card.SceneObject.AddStretched("Frame").AddImage(Color.White, $"cards/{rarity}/frame", ImageType.Sliced).RaycastTarget = false;
            card.SceneObject.AddRect("Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(112f, 112f)).AddImage(Color.White, $"icons/artifacts/{id}").RaycastTarget = false;
        });
        List.AddElement<RectTransform>(template);
    }
}
