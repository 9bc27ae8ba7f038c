/*
 * Checks how a label takes its look from a base style and how taps on rich-text links are
 * reported. The tests build labels under a canvas on a UI test bed, changing the scene inside Do
 * and running frames or clicks outside it. The link test first probes the laid-out label for
 * points to tap, so it does not depend on exact glyph widths.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Rendering;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Components;

public sealed class TextComponentsTests : IDisposable
{
    private readonly UiTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_text_style_copies_the_look_of_its_base_and_keeps_the_labels_colour_when_asked(bool useColor)
    {
        _bed.Do(() =>
        {
            var root = UiObjects.CreateCanvas("Screen").SceneObject;
            var style = root.AddStretched("Style").AddLabel("", 64f, Color.FromHex("#FFC53D"), TextAlignment.Left);
            style.FontStyle = FontStyle.Bold;
            style.CharacterSpacing = 4f;
            var baseStyle = style.SceneObject.AddComponent<TextBaseStyleComponent>();
            var label = root.AddStretched("Label").AddLabel("Coins", 44f, Color.White);
            var styled = label.SceneObject.AddComponent<TextStyleComponent>();
            styled.UseFontColor = useColor;
            // The assertions follow with no frame in between, so the look must be copied by the
            // time this assignment returns; UseFontColor is set before it so that the copy can
            // take it into account.
            styled.BaseStyleObject = baseStyle;
            Assert.Equal(FontStyle.Bold, label.FontStyle);
            Assert.Equal(TextAlignment.Left, label.Alignment);
            Assert.Equal(4f, label.CharacterSpacing);
            // Size is not part of the copied look: the label keeps its own 44 although the base
            // has 64.
            Assert.Equal(44f, label.FontSize);
            Assert.Equal(useColor ? Color.FromHex("#FFC53D") : Color.White, label.Color);
        });
    }

    [Fact]
    public void A_tap_on_a_link_reports_its_id_and_a_tap_between_links_reports_nothing()
    {
        var selected = new List<string>();
        Label label = null!;
        _bed.Do(() =>
        {
            var root = UiObjects.CreateCanvas("Screen").SceneObject;
            label = root.AddRect("Links", Vector2.Zero, new Vector2(540f, 960f), new Vector2(1000f, 100f))
                .AddLabel("<link=\"privacy\">Privacy</link> and more words <link=\"eula\">Terms</link>", 44f, Color.White, TextAlignment.Left);
            label.WordWrap = false;
            var link = label.SceneObject.AddComponent<RichTextHyperlink>();
            link.AddListener(selected.Add);
        });
        // A frame runs before the label is probed, because FindPoints reads link positions from
        // its layout.
        _bed.RunFrames(1);
        var (first, between, second) = FindPoints(label);
        _bed.Click(first).Click(between).Click(second);
        Assert.Equal(["privacy", "eula"], selected);
    }

    [Fact]
    public void A_hyperlink_needs_a_canvas_above_it()
    {
        // This test provokes a logged error on purpose, so the bed must not treat that as a
        // failure.
        _bed.Headless.FailOnLoggedErrors = false;
        _bed.Do(() =>
        {
            var node = new Engine.Scene.SceneObject("Loose");
            // The component is added while the node is inactive, which leaves the activation below
            // as the step that makes it look for a canvas.
            node.SetActive(false);
            var link = node.AddComponent<RichTextHyperlink>();
            node.SetActive(true);
        });
        Assert.Contains(_bed.Headless.LoggedErrors, e => e.Message.Contains("requires a canvas parent", StringComparison.Ordinal));
    }

    /// <summary>Reference points on the label's middle line over the first link, between the links and over the second.</summary>
    private (Vector2 First, Vector2 Between, Vector2 Second) FindPoints(Label label)
    {
        var hits = new List<(float X, int Link)>();
        // The label is 1000 wide and centred on 540, so it spans 40 to 1040; the scan stays just
        // inside that in steps of 5.
        for (var x = 45f; x < 1040f; x += 5f)
        {
            var point = new Vector2(x, 960f);
            hits.Add((x, label.FindLinkAt(_bed.ToScreen(point), null)));
        }
        var first = hits.First(h => h.Link == 0).X;
        var second = hits.First(h => h.Link == 1).X;
        // A negative index means no link at that point. The returned points are moved 10 or 20
        // units inward from the first hit, so the gap between the links must be wider than 20 or
        // the middle tap would land on the second link.
        var between = hits.First(h => h.X > first && h.X < second && h.Link < 0).X;
        return (new Vector2(first + 10f, 960f), new Vector2(between + 20f, 960f), new Vector2(second + 10f, 960f));
    }
}
