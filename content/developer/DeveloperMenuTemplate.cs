using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.DevTools;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Developer;

/// <summary>
/// The developer menu popup over the dimmed screen: the simple menu's four buttons and a close button in one panel;
/// "Developer" switches to the detailed menu, whose tabs the debug-menu style fills in over the whole screen.
/// </summary>
public static class DeveloperMenuTemplate
{
    public const string Key = "screens/developer/ui";

    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var style = DebugMenuLook.Register(assets);
        return assets.RegisterTemplate(Key, root => Build(root, style));
    }

    private static void Build(SceneObject root, Quenlark.DeveloperTools.Settings.Ui.DebugMenuStyle style)
    {
        var view = ScreenLook.Screen<DeveloperMenuStateUiView>(root, ScreenLook.Background.WithAlpha(0.85f));
        root.AddComponent<DeveloperMenuStyleComponent>().Style = style;

        view.SimpleMenu = root.AddStretched("Simple").SceneObject;
        var panel = ScreenLook.Panel(view.SimpleMenu, "Panel", new Vector2(540f, 960f), new Vector2(880f, 980f), ScreenLook.RaisedPanelColor).SceneObject;
        ScreenLook.Label(panel, "Header", new Vector2(440f, 880f), new Vector2(760f, 100f), 64f, ScreenLook.Text, bold: true).Text = "Developer menu";
        view.DeveloperButton = MenuButton(panel, "Developer", 0, ScreenLook.SecondaryAction);
        view.SendLogsButton = MenuButton(panel, "Send logs", 1, ScreenLook.PanelColor);
        view.UnlockAllButton = MenuButton(panel, "Unlock all", 2, ScreenLook.PanelColor);
        view.SkipTutorialButton = MenuButton(panel, "Skip tutorial", 3, ScreenLook.PanelColor);
        view.CloseButton = ScreenLook.Button(panel, "Close", new Vector2(440f, 110f), new Vector2(480f, 130f), ScreenLook.Danger, "Close");

        // The debug-menu look keeps its own safe area inside the full screen.
        var detailed = root.AddStretched("Detailed");
        view.DetailedMenu = detailed.SceneObject;
    }

    private static ButtonComponent MenuButton(SceneObject panel, string caption, int row, Engine.Color color) =>
        ScreenLook.Button(panel, caption.Replace(" ", "", StringComparison.Ordinal), new Vector2(440f, 740f - row * 150f), new Vector2(720f, 130f), color, caption);
}
