/*
 * Puts one card on a screen and writes to a status line which kind of tap it received. BuildScreen
 * stacks a button, a double-click detector and the component that joins them on the card's object,
 * then Build attaches the two listeners that change the text.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Widgets.TestScenes;

/// <summary>A bench card that tells a single tap from a double tap: a single tap is told 0.4 s after it, unless a second tap comes first.</summary>
public sealed class DoubleTapScene
{
    public const string Name = "widgets/double-tap";

    public static readonly Vector2 CardCentre = new(540f, 1060f);

    private DoubleTapScene()
    {
    }

    public DoubleClickButtonComponent Card { get; private set; } = null!;

    public Label Status { get; private set; } = null!;

    [TestScene(Name)]
    public static void Create() => Build();

    public static DoubleTapScene Build()
    {
        // Comes before the build because the card refers to its portrait by sprite name.
        ContentSprites.Register();
        var scene = new DoubleTapScene();
        WidgetKit.Instantiate(Name, scene.BuildScreen);
        // Card and Status are set while Instantiate runs BuildScreen, so the listeners can be
        // attached only after it.
        scene.Card.AddSingleClickedListener(() => scene.Status.Text = "Single tap: shows the champion");
        scene.Card.AddDoubleClickedListener(() => scene.Status.Text = "Double tap: places it on the board");
        return scene;
    }

    private void BuildScreen(SceneObject root)
    {
        WidgetKit.Title(root, "Double tap", "Tap the card once, or twice quickly");
        var card = CardKit.Card(root, "Card", CardCentre, 360f, "Legendary", "portraits/champions/FrostQueen", "Frost Queen", 7);
        card.SceneObject.AddComponent<Button>();
        var button = card.SceneObject.AddComponent<ButtonComponent>();
        var detector = card.SceneObject.AddComponent<DoubleClickDetectorComponent>();
        // This component works through the two references set below; both point to components on
        // the same card object.
        Card = card.SceneObject.AddComponent<DoubleClickButtonComponent>();
        Card.Button = button;
        Card.DoubleClickDetector = detector;
        var status = root.AddRect("Status", Vector2.Zero, new Vector2(540f, 640f), new Vector2(960f, 80f)).AddLabel("Waiting for a tap", 44f, WidgetKit.Text);
        // Keeps the text from catching taps.
        status.RaycastTarget = false;
        Status = status;
    }
}
