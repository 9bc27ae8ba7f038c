/*
 * Builds the settings and player-name screens as scene templates. Each public method registers a
 * template key together with a private build method, which receives the root object to fill. A
 * build method first puts the view on the root, then places the controls and hands the view
 * references to those it works with. Captions that never change are written here, while the
 * player's name, version and user id are left for the view to fill in. Positions are centres with
 * y growing upwards, and those inside a panel count from the panel's lower left corner.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Settings;

/// <summary>
/// The templates of the settings and player-name screens. Settings, top to bottom: the title and close button, the
/// player's name with its edit button, the music and sound switches, the three legal and contact buttons, the
/// publisher's links, the version text (its link reveals the user id) and the user id itself.
/// </summary>
public static class SettingsTemplates
{
    /// <summary>
    /// The same key registers a template and looks it up again, as the test scenes do, so use these
    /// constants rather than repeat the strings.
    /// </summary>
    public const string SettingsUi = "screens/settings/ui";
    public const string PlayerNameUi = "screens/playername/ui";

    /// <summary>
    /// The quoted id in a link tag is separate from the words shown, so the wording can change
    /// without touching the id.
    /// </summary>
    public const string PublisherLinksText = "By <link=\"marrowvale\">Marrowvale</link>  ·  <link=\"otherQuenlark\">More games</link>";
    public const string LegalText = "Tessarine is a game of Quenlark. All rights reserved.";

    /// <summary>The sprite the user id's copy link draws after the id.</summary>
    public const string CopySprite = "copy-sprite";

    public static SceneTemplate RegisterSettings(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // Sprites are registered apart from the asset database, so a second call with another
        // database finds the name taken and skips it. The icon is passed as a function, not looked
        // up here.
        if (!Engine.UI.Sprites.Contains(CopySprite)) Engine.UI.Sprites.Register(CopySprite, () => Engine.UI.Sprites.Get("icons/copy"));
        return assets.RegisterTemplate(SettingsUi, BuildSettings);
    }

    public static SceneTemplate RegisterPlayerName(AssetDatabase assets) => assets.RegisterTemplate(PlayerNameUi, BuildPlayerName);

    private static void BuildSettings(SceneObject root)
    {
        var view = ScreenLook.Screen<SettingsStateUiView>(root, ScreenLook.Background);
        ScreenLook.Label(root, "Title", new Vector2(540f, 1770f), new Vector2(700f, 120f), 96f, ScreenLook.Text, bold: true).Text = "Settings";
        view.CloseSettingsButton = ScreenLook.IconButton(root, "Close", new Vector2(960f, 1770f), "icons/cross", ScreenLook.RaisedPanelColor);

        // The panel is 960 wide around x 540, so it spans 60 to 1020. Its children use its own
        // coordinates: the Edit button at y 110 sits at half of the 220 height.
        var namePanel = ScreenLook.Panel(root, "NamePanel", new Vector2(540f, 1540f), new Vector2(960f, 220f), ScreenLook.PanelColor).SceneObject;
        ScreenLook.Label(namePanel, "Caption", new Vector2(330f, 160f), new Vector2(580f, 50f), 34f, ScreenLook.SecondaryText, TextAlignment.Left).Text = "Player name";
        view.PlayerNameText = ScreenLook.Label(namePanel, "Name", new Vector2(330f, 85f), new Vector2(580f, 80f), 56f, ScreenLook.Text, TextAlignment.Left, bold: true);
        // Without wrapping a long name stays on one line and can outgrow its box, which spans x 40
        // to 620; the mask goes with that. The Edit button starts at 680.
        view.PlayerNameText.WordWrap = false;
        view.PlayerNameText.SceneObject.AddComponent<RectMask>();
        view.EditPlayerNameButton = ScreenLook.Button(namePanel, "Edit", new Vector2(800f, 110f), new Vector2(240f, 112f), ScreenLook.SecondaryAction, "Edit");

        // The two rows, at 205 and 75, lie 65 above and below the middle of the 280 high panel.
        var audioPanel = ScreenLook.Panel(root, "AudioPanel", new Vector2(540f, 1250f), new Vector2(960f, 280f), ScreenLook.PanelColor).SceneObject;
        ScreenLook.Label(audioPanel, "MusicLabel", new Vector2(330f, 205f), new Vector2(580f, 70f), 44f, ScreenLook.Text, TextAlignment.Left).Text = "Music";
        view.ToggleMusic = ScreenLook.Switch(audioPanel, "Music", new Vector2(820f, 205f));
        ScreenLook.Label(audioPanel, "SfxLabel", new Vector2(330f, 75f), new Vector2(580f, 70f), 44f, ScreenLook.Text, TextAlignment.Left).Text = "Sound effects";
        view.ToggleSfx = ScreenLook.Switch(audioPanel, "Sfx", new Vector2(820f, 75f));

        // The three buttons step down by 144 (970, 826, 682); at 120 high that leaves 24 between
        // neighbours.
        view.PrivacyButton = ScreenLook.Button(root, "Privacy", new Vector2(540f, 970f), new Vector2(720f, 120f), ScreenLook.RaisedPanelColor, "Privacy policy");
        view.EulaButton = ScreenLook.Button(root, "Eula", new Vector2(540f, 826f), new Vector2(720f, 120f), ScreenLook.RaisedPanelColor, "Terms of use");
        view.ContactButton = ScreenLook.Button(root, "Contact", new Vector2(540f, 682f), new Vector2(720f, 120f), ScreenLook.RaisedPanelColor, "Contact us");

        view.PublisherTextLink = Link(root, "Publisher", new Vector2(540f, 520f), 44f, ScreenLook.SecondaryAction, out var publisher);
        publisher.Text = PublisherLinksText;
        view.LegalTextLink = Link(root, "Legal", new Vector2(540f, 430f), 34f, ScreenLook.SecondaryText, out var legal);
        legal.Text = LegalText;
        // The version and user id labels get no text here. The view receives the label as well as
        // the link so that it can write the text later.
        view.VersionTextLink = Link(root, "Version", new Vector2(540f, 250f), 34f, ScreenLook.SecondaryText, out var version);
        view.VersionText = version;
        view.UidTextLink = Link(root, "Uid", new Vector2(540f, 170f), 34f, ScreenLook.SecondaryText, out var uid);
        view.UidText = uid;
    }

    private static void BuildPlayerName(SceneObject root)
    {
        var view = ScreenLook.Screen<SetPlayerNameStateUiView>(root, ScreenLook.Background);
        var panel = ScreenLook.Panel(root, "Panel", new Vector2(540f, 1060f), new Vector2(960f, 620f), ScreenLook.PanelColor).SceneObject;
        ScreenLook.Label(panel, "Title", new Vector2(480f, 530f), new Vector2(880f, 90f), 64f, ScreenLook.Text, bold: true).Text = "Your name";
        ScreenLook.Label(panel, "Hint", new Vector2(480f, 440f), new Vector2(880f, 60f), 34f, ScreenLook.SecondaryText).Text = "Other players see it on the leaderboard";

        // The field panel carries the input component, and the typed text and the placeholder are
        // two children stretched over it with the same inset of 28, so they share one place.
        var field = ScreenLook.Panel(panel, "Field", new Vector2(480f, 320f), new Vector2(840f, 130f), ScreenLook.RaisedPanelColor);
        var input = field.SceneObject.AddComponent<InputField>();
        var textRect = field.SceneObject.AddStretched("Text", 28f);
        var text = textRect.AddLabel("", 52f, ScreenLook.Text, TextAlignment.Left);
        // Typed tags must show as plain characters, so markup is off; wrapping is off to keep the
        // entry on one line.
        text.RichText = false;
        text.WordWrap = false;
        input.TextComponent = text;
        var placeholder = field.SceneObject.AddStretched("Placeholder", 28f).AddLabel("Type a name", 52f, ScreenLook.SecondaryText, TextAlignment.Left);
        input.Placeholder = placeholder;
        view.InputField = input;

        // The wording is fixed, so the view gets the alert's scene object rather than its label.
        var alert = ScreenLook.Label(panel, "LimitAlert", new Vector2(480f, 210f), new Vector2(840f, 60f), 34f, ScreenLook.Coin);
        alert.Text = "That is as long as a name can be";
        view.CharacterLimitAlert = alert.SceneObject;
        view.ConfirmButton = ScreenLook.Button(panel, "Confirm", new Vector2(480f, 90f), new Vector2(480f, 130f), ScreenLook.MainAction, "Confirm");
    }

    /// <summary>
    /// Puts the hyperlink on the label's own object and points it at that label. The label goes out
    /// as well because its text is set afterwards, by the caller or the view. The box is 70 high at
    /// either font size, so rows 80 apart, such as version and user id, do not overlap.
    /// </summary>
    private static RichTextHyperlink Link(SceneObject parent, string name, Vector2 centre, float fontSize, Engine.Color color, out Label label)
    {
        label = ScreenLook.Label(parent, name, centre, new Vector2(960f, 70f), fontSize, color);
        var link = label.SceneObject.AddComponent<RichTextHyperlink>();
        link.LinkText = label;
        return link;
    }
}
