/*
 * Builds two canvases, an empty screen and a popup over it, through WidgetKit.Instantiate. Build
 * runs the screen's builder first and the popup's second; the builders fill Screen and Menu, which
 * are null until then. Build returns the scene object so that a caller can reach both views, while
 * Create drops it.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Widgets.TestScenes;

/// <summary>
/// A screen on the empty base view with the developer menu popped up over it, dimmed behind: the simple menu's four
/// buttons and the close button; Developer switches to the detailed menu.
/// </summary>
public sealed class DeveloperMenuScene
{
    public const string Name = "widgets/developer-menu";

    /// <summary>
    /// Follows from the layout: the panel's top is at 960 + 1000 / 2 = 1460 and row 0 lies 200
    /// below it, at 1260. If the panel or the rows move, this must move too.
    /// </summary>
    public static readonly Vector2 DeveloperButtonCentre = new(540f, 1260f);

    private DeveloperMenuScene()
    {
    }

    public EmptyStateUiView Screen { get; private set; } = null!;

    public DeveloperMenuStateUiView Menu { get; private set; } = null!;

    [TestScene(Name)]
    public static void Create() => Build();

    public static DeveloperMenuScene Build()
    {
        var scene = new DeveloperMenuScene();
        WidgetKit.Instantiate(Name, scene.BuildScreen);
        // The sorting order draws the popup's canvas in front of the screen's, whose order stays
        // as created.
        WidgetKit.Instantiate(Name + "/popup", scene.BuildPopup).GetComponent<Canvas>()!.SortingOrder = 40;
        return scene;
    }

    private void BuildScreen(SceneObject root)
    {
        Screen = root.AddComponent<EmptyStateUiView>();
        WidgetKit.Title(root, "Home", "A screen below the popup");
        WidgetKit.Button(root, "Battle", WidgetKit.Main, Vector2.Zero, new Vector2(540f, 300f), new Vector2(620f, 176f));
    }

    private void BuildPopup(SceneObject root)
    {
        // WidgetKit.Instantiate makes this child; black at 0.6 alpha lets the screen show through.
        // It is found by name, so renaming it there breaks this line.
        root.FindChild("Background")!.GetComponent<Image>()!.Color = Color.Black.WithAlpha(0.6f);
        Menu = root.AddComponent<DeveloperMenuStateUiView>();
        var panel = WidgetKit.Panel(root, "Panel", new Vector2(540f, 960f), new Vector2(880f, 1000f), WidgetKit.RaisedPanel);
        WidgetKit.Header(panel.SceneObject, "Developer menu");
        Menu.CloseButton = WidgetKit.Button(panel.SceneObject, "Close", WidgetKit.Secondary, new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(480f, 130f));

        Menu.SimpleMenu = panel.SceneObject.AddStretched("Simple").SceneObject;
        Menu.DeveloperButton = MenuButton(Menu.SimpleMenu, "Developer", 0);
        Menu.SendLogsButton = MenuButton(Menu.SimpleMenu, "Send logs", 1);
        Menu.UnlockAllButton = MenuButton(Menu.SimpleMenu, "Unlock all", 2);
        Menu.SkipTutorialButton = MenuButton(Menu.SimpleMenu, "Skip tutorial", 3);

        Menu.DetailedMenu = panel.SceneObject.AddStretched("Detailed").SceneObject;
        WidgetKit.Caption(Menu.DetailedMenu.AddRect("Tabs", new Vector2(0.5f, 1f), new Vector2(0f, -200f), new Vector2(800f, 80f)), "The debug menus' tabs go here").Color = WidgetKit.Text;
    }

    /// <summary>
    /// Rows are 150 apart and 130 high, which leaves 20 between them; row 3 is centred at -200 - 3
    /// * 150 = -650.
    /// </summary>
    private static ButtonComponent MenuButton(SceneObject menu, string caption, int row) =>
        WidgetKit.Button(menu, caption, WidgetKit.PanelColor, new Vector2(0.5f, 1f), new Vector2(0f, -200f - row * 150f), new Vector2(720f, 130f));
}
