/*
 * Builds the templates for two message screens: a message box and a connection error.
 * RegisterMessageBox registers two button templates and then the box that refers to them;
 * RegisterNoInternet registers the error screen alone. The build methods create the widgets and
 * assign them to fields of the view, leaving header and message texts and the choice of visible
 * icons to later calls on that view. Buttons of the box are not part of its template: the view
 * receives their templates and an empty row to put them in.
 */
using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Content.Messages;

/// <summary>
/// The templates of the message box (a panel over the dimmed screen with a button row built from the green and
/// beige button templates) and of the connection-error screen (icon, header, retry, and the retrying indicator).
/// </summary>
public static class MessageTemplates
{
    public const string MessageBoxUi = "screens/messagebox/ui";
    public const string GreenButton = "messages/message-box/green-button";
    public const string BeigeButton = "messages/message-box/beige-button";
    public const string NoInternetUi = "screens/nointernet/ui";

    public static readonly Color Beige = Color.FromHex("#D9C7A3");
    public static readonly Color BeigeText = Color.FromHex("#2A2114");

    /// <summary>
    /// The buttons come first because the box's build method captures both templates. Registering
    /// the box therefore also makes the two button names available.
    /// </summary>
    public static SceneTemplate RegisterMessageBox(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var green = assets.RegisterTemplate(GreenButton, root => BuildButton(root, ScreenLook.MainAction, ScreenLook.Text));
        var beige = assets.RegisterTemplate(BeigeButton, root => BuildButton(root, Beige, BeigeText));
        return assets.RegisterTemplate(MessageBoxUi, root => BuildMessageBox(root, green, beige));
    }

    public static SceneTemplate RegisterNoInternet(AssetDatabase assets) => assets.RegisterTemplate(NoInternetUi, BuildNoInternet);

    private static void BuildMessageBox(SceneObject root, SceneTemplate green, SceneTemplate beige)
    {
        var view = ScreenLook.Screen<MessageBoxStateUiView>(root, new Color(0f, 0f, 0f, 0.6f));
        // Children are placed from the panel's lower left corner, so x 460 is the middle of its
        // 920 width. Heights are stacked without overlap: buttons 45 to 175, content 210 to 310,
        // message 320 to 540, header 565 to 655.
        var panel = ScreenLook.Panel(root, "Panel", new Vector2(540f, 960f), new Vector2(920f, 700f), ScreenLook.PanelColor).SceneObject;
        // Centred at 440 and not 460, and only 640 wide, so it ends at 760 and leaves room for the
        // close button at 840.
        view.HeaderText = ScreenLook.Label(panel, "Header", new Vector2(440f, 610f), new Vector2(640f, 90f), 64f, ScreenLook.Text, bold: true);
        view.CloseButton = ScreenLook.IconButton(panel, "Close", new Vector2(840f, 620f), "icons/cross", ScreenLook.RaisedPanelColor);
        view.MessageText = ScreenLook.Label(panel, "Message", new Vector2(460f, 430f), new Vector2(800f, 220f), 44f, ScreenLook.SecondaryText);
        view.MessageContentPanel = panel.AddRect("Content", Vector2.Zero, new Vector2(460f, 260f), new Vector2(800f, 100f)).SceneObject;
        var row = panel.AddRect("Buttons", Vector2.Zero, new Vector2(460f, 110f), new Vector2(820f, 130f));
        // Centres however many buttons are added and sets their size. Two of 320 with the gap of
        // 32 take 672 of the row's 820; a third would not fit at that width.
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 32f;
        layout.ChildAlignment = LayoutAlignment.MiddleCenter;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        view.ButtonLayout = row;
        view.GreenButtonTemplate = green;
        view.BeigeButtonTemplate = beige;
    }

    /// <summary>
    /// Shared by both colours. The rect transform is added first because the image and the
    /// stretched label rely on it.
    /// </summary>
    private static void BuildButton(SceneObject root, Color color, Color textColor)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(320f, 120f);
        rect.AddImage(color, "ui/button", ImageType.Sliced);
        var button = root.AddComponent<LayoutButtonComponent>();
        button.Label = root.AddStretched("Label", 12f).AddLabel("", 44f, textColor);
        button.Label.FontStyle = FontStyle.Bold;
        // The label covers nearly the whole button, so it must let the pointer through to the
        // image behind it.
        button.Label.RaycastTarget = false;
        // The row controls its children's height, so the minimum is what keeps a button at 120
        // there.
        button.LayoutElement = root.AddComponent<LayoutElement>();
        button.LayoutElement.MinHeight = 120f;
        button.ButtonComponent = root.AddComponent<Views.Components.ButtonComponent>();
    }

    private static void BuildNoInternet(SceneObject root)
    {
        var view = ScreenLook.Screen<NoInternetConnectionStateUiView>(root, ScreenLook.Background);
        view.CloseButton = ScreenLook.IconButton(root, "Close", new Vector2(960f, 1770f), "icons/cross", ScreenLook.RaisedPanelColor);
        Developer.DeveloperButtonTemplate.AddSlot(root, new Vector2(130f, 1770f));
        view.HeaderText = ScreenLook.Label(root, "Header", new Vector2(540f, 1300f), new Vector2(960f, 200f), 64f, ScreenLook.Text, bold: true);

        var icons = root.AddRect("Icons", Vector2.Zero, new Vector2(540f, 1000f), new Vector2(300f, 300f));
        // The view gets the whole panel as well as the two icons in it, so it can hide the disc
        // together with them.
        view.IconPanel = icons.SceneObject;
        var circle = icons.SceneObject.AddStretched("Disc");
        circle.AddImage(ScreenLook.RaisedPanelColor, "ui/circle").RaycastTarget = false;
        // Both icons lie on the same spot in the disc, so only one should be visible at a time.
        view.NoInternetConnectionIcon = Icon(icons.SceneObject, "NoInternet", "icons/lock", ScreenLook.SecondaryText);
        view.ErrorIcon = Icon(icons.SceneObject, "Error", "icons/cross", ScreenLook.Danger);

        // Has the same centre as the icon panel, so the turning gear would overlap the disc if
        // both were shown.
        var progress = root.AddRect("Progress", Vector2.Zero, new Vector2(540f, 1000f), new Vector2(220f, 220f));
        progress.AddImage(ScreenLook.SecondaryAction, "icons/gear").RaycastTarget = false;
        progress.SceneObject.AddComponent<Views.Components.RotatingImageComponent>();
        view.ProgressIndicatorPanel = progress.SceneObject;
        var retrying = ScreenLook.Label(root, "Retrying", new Vector2(540f, 760f), new Vector2(800f, 70f), 44f, ScreenLook.SecondaryText);
        retrying.Text = "Trying again…";
        // The text is fixed, so the view is given the object to show or hide and not the label.
        view.RetryingText = retrying.SceneObject;
        view.RetryButton = ScreenLook.Button(root, "Retry", new Vector2(540f, 560f), new Vector2(480f, 140f), ScreenLook.MainAction, "Retry");
    }

    /// <summary>
    /// Centred in its parent, at 170 inside the 300 disc, and does not catch the pointer.
    /// </summary>
    private static SceneObject Icon(SceneObject parent, string name, string sprite, Color color)
    {
        var icon = parent.AddRect(name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f));
        icon.AddImage(color, sprite).RaycastTarget = false;
        return icon.SceneObject;
    }
}
