/*
 * Builds a static sample screen in which each widget is wired to the child graphics it drives.
 * Build makes sure there is an event system, creates the canvas, and passes its root object to one
 * helper per section; the helpers share no state and add only to that root. Most sections are
 * placed from the canvas's bottom-left corner in reference units, while the title hangs from the
 * top edge. The only behaviour added here is the battle button's click listener.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI.Events;

namespace Engine.UI.Samples;

/// <summary>
/// One screen with every kind of UI element, in the house look: a title, a rounded panel with a toggle, a slider and
/// an input field, a row of the built-in icons, rich text with a coin sprite and a link, a health bar and the main
/// action button that counts its clicks. Tests, the scene viewer and the window tests open it.
/// </summary>
public static class WidgetGalleryScene
{
    public const string Name = "ui/gallery";

    /// <summary>Where the battle button's centre sits, in reference units (1080 x 1920, origin bottom-left).</summary>
    public static readonly Vector2 BattleButtonCentre = new(540, 300);

    /// <summary>
    /// The settings panel is 960 x 620 around this point, so it covers x 60 to 1020 and y 980 to
    /// 1600. Its contents are anchored to the panel and move along with it.
    /// </summary>
    public static readonly Vector2 PanelCentre = new(540, 1290);

    [TestScene(Name)]
    public static void Create() => Build();

    /// <summary>Builds the scene (an event system too, unless the engine has one) and returns its canvas.</summary>
    public static Canvas Build()
    {
        var engine = Loop.EngineLoop.Current;
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        var canvas = UiObjects.CreateCanvas("Gallery");
        var root = canvas.SceneObject;
        root.AddStretched("Background").AddImage(Palette.Background);

        // Anchored to the top centre, so a negative y moves it down from the edge; on a canvas
        // 1920 high its centre is at 1770.
        var title = root.AddRect("Title", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(1000, 130)).AddLabel("Tessarine", 96, Palette.Text);
        title.FontStyle = FontStyle.Bold;

        AddSettingsPanel(root);
        AddIconRow(root);
        AddWallet(root);
        AddHealthBar(root);
        AddBattleButton(root);
        return canvas;
    }

    private static void AddSettingsPanel(SceneObject root)
    {
        var panel = root.AddRect("Panel", Vector2.Zero, PanelCentre, new Vector2(960, 620));
        panel.AddImage(Palette.Panel, "ui/panel", ImageType.Sliced);
        var header = panel.SceneObject.AddRect("Header", new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(880, 90)).AddLabel("Settings", 64, Palette.Text, TextAlignment.Left);
        header.FontStyle = FontStyle.Bold;

        // Each label and its control share the same y offset, which keeps them on one row: the
        // label is anchored to the panel's left edge and the control to its right. The label's
        // left edge is 300 - 520 / 2 = 40, in line with the header's.
        panel.SceneObject.AddRect("MusicLabel", new Vector2(0f, 1f), new Vector2(300, -190), new Vector2(520, 70)).AddLabel("Music", 44, Palette.Text, TextAlignment.Left);
        var toggleRect = panel.SceneObject.AddRect("MusicToggle", new Vector2(1f, 1f), new Vector2(-110, -190), new Vector2(110, 110));
        toggleRect.AddImage(Palette.RaisedPanel, "ui/panel", ImageType.Sliced);
        var toggle = toggleRect.SceneObject.AddComponent<Toggle>();
        // The check mark is a separate child image, handed to the toggle as the graphic that shows
        // its state; the toggle's own object carries the box behind it.
        toggle.Graphic = toggleRect.SceneObject.AddRect("Check", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(76, 76)).AddImage(Palette.Main, "icons/check");
        toggle.IsOn = true;

        panel.SceneObject.AddRect("VolumeLabel", new Vector2(0f, 1f), new Vector2(300, -320), new Vector2(520, 70)).AddLabel("Volume", 44, Palette.Text, TextAlignment.Left);
        var sliderRect = panel.SceneObject.AddRect("VolumeSlider", new Vector2(1f, 1f), new Vector2(-250, -320), new Vector2(380, 36));
        sliderRect.AddImage(Palette.Line, "ui/panel", ImageType.Sliced);
        var slider = sliderRect.SceneObject.AddComponent<Slider>();
        var fill = sliderRect.SceneObject.AddStretched("Fill");
        // The fill lies over the track, so it ignores raycasts and leaves pointer hits to the
        // track image on the slider's own object.
        fill.AddImage(Palette.Secondary, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        slider.FillRect = fill;
        slider.Value = 0.7f;

        var fieldRect = panel.SceneObject.AddRect("NameField", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(880, 120));
        fieldRect.AddImage(Palette.RaisedPanel, "ui/panel", ImageType.Sliced);
        var field = fieldRect.SceneObject.AddComponent<InputField>();
        // The text and the placeholder use the same inset of 30, so they occupy the same area and
        // typed text starts where the hint did. Keep the two insets equal.
        var text = fieldRect.SceneObject.AddStretched("Text", 30).AddLabel("", 44, Palette.Text, TextAlignment.Left);
        text.RaycastTarget = false;
        // The caret sits on the text's object but needs a reference to the field, which is on the
        // parent.
        text.SceneObject.AddComponent<InputCaret>().Field = field;
        field.TextComponent = text;
        var placeholder = fieldRect.SceneObject.AddStretched("Placeholder", 30).AddLabel("Player name", 44, Palette.SecondaryText, TextAlignment.Left);
        placeholder.RaycastTarget = false;
        field.Placeholder = placeholder;
        // The limit is in place before the starting text is assigned; "Aster" has 5 characters,
        // well within 16.
        field.CharacterLimit = 16;
        field.Text = "Aster";
    }

    private static void AddIconRow(SceneObject root)
    {
        var row = root.AddRect("Icons", Vector2.Zero, new Vector2(540, 840), new Vector2(960, 100));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        // Child control is off by default, so the icons keep their 88 width. Ten icons and nine
        // gaps take 10 * 88 + 9 * 8 = 952 of the row's 960, and the centre alignment leaves 4 at
        // each end.
        layout.Spacing = 8;
        layout.ChildAlignment = LayoutAlignment.MiddleCenter;
        // Paired by index with the icon names below. The loop runs over the names, so a name
        // without a colour would throw.
        Color[] colours = [Palette.Common, Palette.Rare, Palette.Legendary, Palette.Mythic, Palette.Health, Palette.Coin, Palette.Mythic, Palette.Coin, Palette.Common, Palette.SecondaryText];
        string[] icons = ["sword", "bow", "staff", "shield", "heart", "coin", "chest", "star", "lock", "gear"];
        for (var i = 0; i < icons.Length; i++)
            row.SceneObject.AddRect("Icon-" + icons[i], Vector2.Zero, Vector2.Zero, new Vector2(88, 88)).AddImage(colours[i], "icons/" + icons[i]);
    }

    private static void AddWallet(SceneObject root)
    {
        var wallet = root.AddRect("Wallet", Vector2.Zero, new Vector2(540, 690), new Vector2(960, 140))
            .AddLabel("You have <b><color=#FFC53D>1,250</color></b> <sprite name=\"icons/coin\"> coins. <link=\"shop\"><color=#3C7BF0>Open the shop</color></link> for more.", 44, Palette.Text, TextAlignment.Center);
        // Raycasts stay on for this label because its text contains a link.
        wallet.RaycastTarget = true;
    }

    private static void AddHealthBar(SceneObject root)
    {
        var back = root.AddRect("HealthBar", Vector2.Zero, new Vector2(540, 540), new Vector2(800, 40));
        back.AddImage(Palette.HealthBack, "ui/panel", ImageType.Sliced);
        // The fill is stretched over the whole bar, and FillAmount decides how much of it is
        // drawn: 0.65 of 800 is 520 units. The caption is a fixed string, so it has to be edited
        // along with the amount.
        var fill = back.SceneObject.AddStretched("HealthFill").AddImage(Palette.Health);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0.65f;
        var caption = back.SceneObject.AddRect("HealthText", new Vector2(0.5f, 1f), new Vector2(0, 40), new Vector2(800, 50)).AddLabel("65%", 34, Palette.SecondaryText);
        caption.RaycastTarget = false;
    }

    private static void AddBattleButton(SceneObject root)
    {
        var rect = root.AddRect("BattleButton", Vector2.Zero, BattleButtonCentre, new Vector2(620, 176));
        rect.AddImage(Palette.Main, "ui/button", ImageType.Sliced);
        var button = rect.SceneObject.AddComponent<Button>();
        // The pressed colour is given as a ratio, because a tint multiplies the image's own
        // colour: Main * (MainPressed / Main) gives MainPressed. Putting MainPressed here directly
        // would darken the button twice.
        button.Colors = ColorBlock.Default with { Pressed = new Color(Palette.MainPressed.R / Palette.Main.R, Palette.MainPressed.G / Palette.Main.G, Palette.MainPressed.B / Palette.Main.B) };
        var label = rect.SceneObject.AddStretched("Label").AddLabel("Battle", 64, Palette.Text);
        label.FontStyle = FontStyle.Bold;
        label.RaycastTarget = false;
        // The counter is a child of the root, not of the button, and sits below it: the button's
        // lower edge is at 300 - 88 = 212 and the counter's top at 160.
        var counter = root.AddRect("ClickCount", Vector2.Zero, new Vector2(540, 130), new Vector2(600, 60)).AddLabel("Clicks: 0", 34, Palette.SecondaryText);
        // The listener captures this local, so the count lives as long as the listener and every
        // build starts from zero. The increment comes before formatting, so the first click shows
        // 1.
        var clicks = 0;
        button.OnClick.AddListener(() => counter.Text = $"Clicks: {++clicks}");
    }
}
