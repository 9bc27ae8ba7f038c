/*
 * Shows three separate text features on one screen: labels that copy a shared style, a paragraph
 * with tappable links, and a rotating image. BuildScreen creates them all and fills Links,
 * LastLink and Styled. Build then connects the links to the LastLink label, the one reaction this
 * class wires up itself.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Widgets.TestScenes;

/// <summary>
/// Text styles and hyperlinks: three labels take the look of one shared header style (one keeps its own colour), a
/// paragraph with two links reports the one tapped, and a gear turns once every four seconds.
/// </summary>
public sealed class TextScene
{
    public const string Name = "widgets/text";

    /// <summary>Centre of the paragraph of links; its first link starts near the left edge.</summary>
    public static readonly Vector2 LinksCentre = new(540f, 860f);

    private TextScene()
    {
    }

    public RichTextHyperlink Links { get; private set; } = null!;

    public Label LastLink { get; private set; } = null!;

    public IReadOnlyList<Label> Styled { get; private set; } = [];

    [TestScene(Name)]
    public static void Create() => Build();

    public static TextScene Build()
    {
        var scene = new TextScene();
        WidgetKit.Instantiate(Name, scene.BuildScreen);
        // Attached after Instantiate, which sets Links and LastLink. The id is the value in the
        // link tag, not the visible words, so tapping "privacy policy" shows "privacy" in quotes.
        scene.Links.AddListener(id => scene.LastLink.Text = string.Format(CultureInfo.InvariantCulture, "You tapped \"{0}\"", id));
        return scene;
    }

    private void BuildScreen(SceneObject root)
    {
        WidgetKit.Title(root, "Text", "Shared styles, links and a turning gear");

        var styles = WidgetKit.Panel(root, "Styles", new Vector2(540f, 1380f), new Vector2(960f, 420f));
        var style = styles.SceneObject.AddRect("Style", new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(880f, 80f))
            .AddLabel("Shared header style", 64f, WidgetKit.Coin, TextAlignment.Left);
        style.FontStyle = FontStyle.Bold;
        style.CharacterSpacing = 2f;
        // Marks this visible sample label as the style's source; the labels below refer to it, so
        // it has to exist before them.
        var baseStyle = style.SceneObject.AddComponent<TextBaseStyleComponent>();
        var labels = new List<Label>();
        string[] captions = ["Styled: bold, gold, left", "Styled the same", "Styled, keeping its own colour"];
        for (var i = 0; i < captions.Length; i++)
        {
            // Labels sit 80 apart, at -170, -250 and -330 from the panel's top. They are created
            // centred and in another colour than the sample, so the effect of the shared style can
            // be seen.
            var label = styles.SceneObject.AddRect($"Styled{i}", new Vector2(0.5f, 1f), new Vector2(0f, -170f - i * 80f), new Vector2(880f, 70f))
                .AddLabel(captions[i], 44f, WidgetKit.Secondary, TextAlignment.Center);
            var styled = label.SceneObject.AddComponent<TextStyleComponent>();
            // False for the third label alone, which keeps the Secondary colour given above; its
            // caption says so and has to stay at index 2.
            styled.UseFontColor = i != 2;
            styled.BaseStyleObject = baseStyle;
            labels.Add(label);
        }
        Styled = labels;

        var links = WidgetKit.Panel(root, "Links", new Vector2(540f, 880f), new Vector2(960f, 360f));
        WidgetKit.Header(links.SceneObject, "Links");
        // Added to the root after the panel, so it lies over it. Unlike the captions, its
        // RaycastTarget is not switched off, because the links need the taps.
        var paragraph = root.AddRect("Paragraph", Vector2.Zero, LinksCentre, new Vector2(880f, 140f)).AddLabel(
            "Read our <link=\"privacy\"><color=#3C7BF0>privacy policy</color></link> and the <link=\"terms\"><color=#3C7BF0>terms of use</color></link>.",
            44f, WidgetKit.Text, TextAlignment.Left);
        Links = paragraph.SceneObject.AddComponent<RichTextHyperlink>();
        LastLink = WidgetKit.Caption(root.AddRect("LastLink", Vector2.Zero, new Vector2(540f, 750f), new Vector2(880f, 60f)), "Tap a link");

        var gear = root.AddRect("Gear", Vector2.Zero, new Vector2(540f, 420f), new Vector2(160f, 160f));
        gear.AddImage(WidgetKit.SecondaryText, "icons/gear").RaycastTarget = false;
        var turning = gear.SceneObject.AddComponent<RotatingImageComponent>();
        // Maps the cycle's progress to a share of a full turn: after 1 of the 4 seconds the input
        // is 0.25 and the angle -0.25 of a turn. Ending on a whole turn makes the last position
        // equal the first, so the gear does not jump when the cycle repeats.
        turning.NormalizedAngleOverTime = AnimationCurve.Linear((0f, 0f), (1f, -1f));
        // The caption below states this number as text, so change both together.
        turning.CycleSeconds = 4f;
        WidgetKit.Caption(root.AddRect("GearCaption", Vector2.Zero, new Vector2(540f, 290f), new Vector2(880f, 60f)), "One turn every 4 s");
    }
}
